using System.Collections.Concurrent;
using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Zubalo.Server;

/// <summary>
/// A SQLite file in the data folder. Its log lets readers run beside the one writer, so several connections read while
/// writers take their turn without holding a thread.
/// </summary>
internal sealed class SqliteDatabase : Database
{
    public const string FileName = "server.db";

    /// <summary>Room set aside on the disk, let go once it fills, so that deleting snapshots can still be written.</summary>
    /// <remarks>It should hold the log's pages as they reach the file, and the next few writes.</remarks>
    private const string ReserveName = "server.reserve";

    private const int Full = 13;
    private static readonly int[] Unavailable = [5, 6, 8, 10, 14];

    private readonly string _connectionString;
    private readonly SemaphoreSlim _writer = new(1, 1);
    private readonly SemaphoreSlim _readers = new(Math.Max(2, Environment.ProcessorCount));
    private readonly ConcurrentBag<SqliteConnection> _idleReaders = [];
    private SqliteConnection? _idleWriter;
    private readonly string _reserve;
    private readonly ILogger _log;
    private volatile bool _disposed;
    private bool _reserveHeld;

    private readonly long _reserveBytes;

    public SqliteDatabase(string folder, long reserveBytes, ILogger log)
    {
        _log = log;
        _reserveBytes = reserveBytes;
        Directory.CreateDirectory(folder);
        _reserve = Path.Combine(folder, ReserveName);
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            Pooling = false,
            DefaultTimeout = (int)Patience.TotalSeconds,
        }.ConnectionString;
        try
        {
            using var connection = Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA journal_mode = WAL";
            command.ExecuteNonQuery();
            // Apart from the line above, whose answer would swallow the errors of the statements after it. The schema
            // ends in a write, so that a file that cannot be written stops the start.
            command.CommandText = SchemaFor("INTEGER PRIMARY KEY AUTOINCREMENT", "BLOB");
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            throw new IOException($"{Path.Combine(folder, FileName)} cannot be written: {error.Message}", error);
        }
        _reserveHeld = File.Exists(_reserve) || TryReserve();
    }

    public override StoreFault? Classify(Exception error) =>
        error switch
        {
            StorageFullException => StoreFault.Full,
            StoreBusyException => StoreFault.Unavailable,
            SqliteException { SqliteErrorCode: Full } => StoreFault.Full,
            SqliteException sqlite when Unavailable.Contains(sqlite.SqliteErrorCode) => StoreFault.Unavailable,
            _ => null,
        };

    public override async Task CheckDiskRoomAsync(DatabaseSession session, long bytes)
    {
        if (_reserveBytes == 0 || _reserveHeld || HasRoomToSpare())
        {
            return;
        }

        // Deleted snapshots leave their pages free in the file, where new ones fit without more of the disk.
        var free = (
            await session.QueryAsync(
                "SELECT freelist_count * page_size FROM pragma_freelist_count(), pragma_page_size()",
                row => row.GetInt64(0)
            )
        ).Single();
        if (bytes > free)
        {
            throw new StorageFullException(
                "The disk of the database is full: snapshots fit only in the room that deleted ones left."
            );
        }
    }

    public override ValueTask DisposeAsync()
    {
        _disposed = true;
        Interlocked.Exchange(ref _idleWriter, null)?.Dispose();
        while (_idleReaders.TryTake(out var reader))
        {
            reader.Dispose();
        }
        return ValueTask.CompletedTask;
    }

    internal override void Bind(DbCommand command, object[] arguments)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            ((SqliteCommand)command).Parameters.AddWithValue($"${i + 1}", arguments[i]);
        }
    }

    protected override async ValueTask<Lease> LeaseAsync(bool write)
    {
        var gate = write ? _writer : _readers;
        if (!await gate.WaitAsync(Patience))
        {
            throw new StoreBusyException($"The database was busy for {Patience.TotalSeconds} s.");
        }

        try
        {
            var idle = write ? Interlocked.Exchange(ref _idleWriter, null) : Take();
            return new(idle ?? Open(), (connection, faulted) => GiveBack((SqliteConnection)connection, write, faulted));
        }
        catch
        {
            gate.Release();
            throw;
        }
    }

    // An immediate transaction takes the write lock at once, so that a read in it cannot meet another writer's change.
    protected override ValueTask<DbTransaction> BeginAsync(DbConnection connection) =>
        ValueTask.FromResult<DbTransaction>(((SqliteConnection)connection).BeginTransaction(deferred: false));

    private SqliteConnection? Take() => _idleReaders.TryTake(out var connection) ? connection : null;

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // Each commit reaches the disk before it is answered, so that a killed server loses nothing it confirmed.
            command.CommandText = "PRAGMA synchronous = FULL";
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    protected override void Recover(DbConnection connection)
    {
        if (!_reserveHeld)
        {
            return;
        }

        File.Delete(_reserve);
        _reserveHeld = false;
        _log.LogError("The disk of the database is full. Free some room there, or delete snapshots.");
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
            command.ExecuteNonQuery();
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full)
        {
            _log.LogError("The disk of the database is still full: {Reason}", error.Message);
        }
    }

    // Taking the reserve back at once would leave the disk as full as it was.
    private bool HasRoomToSpare()
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(_reserve)!).AvailableFreeSpace >= 2 * _reserveBytes;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <returns>Whether the room was set aside. There is none while the disk is nearly full.</returns>
    private bool TryReserve()
    {
        if (_reserveBytes == 0)
        {
            return false;
        }

        try
        {
            using var reserve = new FileStream(
                _reserve,
                new FileStreamOptions
                {
                    Mode = FileMode.CreateNew,
                    Access = FileAccess.Write,
                    PreallocationSize = _reserveBytes,
                }
            );
            return true;
        }
        catch (IOException)
        {
            File.Delete(_reserve);
            return false;
        }
    }

    private void GiveBack(SqliteConnection connection, bool write, bool faulted)
    {
        if (write && !faulted && !_reserveHeld && _reserveBytes > 0 && HasRoomToSpare())
        {
            _reserveHeld = TryReserve();
        }
        if (faulted || _disposed)
        {
            connection.Dispose();
        }
        else if (write)
        {
            _idleWriter = connection;
        }
        else
        {
            _idleReaders.Add(connection);
        }
        (write ? _writer : _readers).Release();
    }
}
