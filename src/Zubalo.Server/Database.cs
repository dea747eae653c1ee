using System.Data.Common;

namespace Zubalo.Server;

/// <summary>
/// Where the server keeps what it knows. Statements name their arguments $1, $2 and so on, and every wait for the store
/// is awaited, so that a busy store slows only the requests that use it.
/// </summary>
internal abstract class Database : IAsyncDisposable
{
    /// <summary>How long a request waits for the store before it is told to come back later.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>The tables, with the names of two types that the stores write differently.</summary>
    protected const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id {key}, secret_hash {bytes} NOT NULL UNIQUE, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (
            posted {key}, board TEXT NOT NULL, account BIGINT NOT NULL REFERENCES accounts,
            value BIGINT NOT NULL, UNIQUE (board, account));
        CREATE TABLE IF NOT EXISTS achievements (
            account BIGINT NOT NULL REFERENCES accounts, id TEXT NOT NULL, percent DOUBLE PRECISION NOT NULL,
            PRIMARY KEY (account, id));
        CREATE TABLE IF NOT EXISTS snapshots (
            revision {key}, account BIGINT NOT NULL REFERENCES accounts,
            name TEXT NOT NULL, description TEXT NOT NULL, played_ms BIGINT NOT NULL, modified BIGINT NOT NULL,
            cover {bytes} NOT NULL, data {bytes} NOT NULL, UNIQUE (account, name));
        CREATE TABLE IF NOT EXISTS redemptions (code TEXT PRIMARY KEY, "user" TEXT NOT NULL, redeemed BIGINT NOT NULL);
        CREATE TABLE IF NOT EXISTS totals (id INTEGER PRIMARY KEY CHECK (id = 0), snapshot_bytes BIGINT NOT NULL);
        INSERT INTO totals SELECT 0, COALESCE(SUM(length(cover) + length(data)), 0) FROM snapshots WHERE TRUE
            ON CONFLICT DO NOTHING;
        """;

    /// <summary>Keeps other writers away from one account until the transaction ends.</summary>
    /// <remarks>Writers to a file take turns anyway, so only a shared store needs to lock.</remarks>
    public virtual Task LockAccountAsync(DatabaseSession session, long account) => Task.CompletedTask;

    /// <summary>
    /// Refuses to store that many bytes where they would need more of the disk while the disk is full, so that the room
    /// left serves the deletes that free it.
    /// </summary>
    /// <exception cref="StorageFullException">There is no room for them.</exception>
    public virtual Task CheckDiskRoomAsync(DatabaseSession session, long bytes) => Task.CompletedTask;

    /// <summary>Runs statements that only read.</summary>
    public async Task<T> ReadAsync<T>(Func<DatabaseSession, Task<T>> work)
    {
        await using var lease = await LeaseAsync(write: false);
        var result = await work(new(lease.Connection, null, this));
        lease.Faulted = false;
        return result;
    }

    /// <summary>Runs statements in one transaction, with no other writer between them.</summary>
    public async Task<T> WriteAsync<T>(Func<DatabaseSession, Task<T>> work)
    {
        await using var lease = await LeaseAsync(write: true);
        try
        {
            await using var transaction = await BeginAsync(lease.Connection);
            var result = await work(new(lease.Connection, transaction, this));
            await transaction.CommitAsync();
            lease.Faulted = false;
            return result;
        }
        // Snapshots that outgrow their setting have not filled the disk.
        catch (Exception error) when (error is not StorageFullException && Classify(error) is StoreFault.Full)
        {
            Recover(lease.Connection);
            throw;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public Task<int> ExecuteAsync(string sql, params object[] arguments) =>
        WriteAsync(session => session.ExecuteAsync(sql, arguments));

    public Task<List<T>> QueryAsync<T>(string sql, Func<DbDataReader, T> readRow, params object[] arguments) =>
        ReadAsync(session => session.QueryAsync(sql, readRow, arguments));

    /// <summary>Whether a failure is the store's rather than the request's, and whether it is for want of room.</summary>
    public abstract StoreFault? Classify(Exception error);

    public abstract ValueTask DisposeAsync();

    internal abstract void Bind(DbCommand command, object[] arguments);

    /// <summary>An open connection, given back when disposed. A connection that failed is not given back.</summary>
    protected abstract ValueTask<Lease> LeaseAsync(bool write);

    /// <summary>Makes room for the writes that free room, once the disk is full.</summary>
    protected virtual void Recover(DbConnection connection) { }

    protected virtual ValueTask<DbTransaction> BeginAsync(DbConnection connection) =>
        connection.BeginTransactionAsync();

    /// <summary>The schema in this store's words.</summary>
    protected static string SchemaFor(string key, string bytes) =>
        Schema.Replace("{key}", key, StringComparison.Ordinal).Replace("{bytes}", bytes, StringComparison.Ordinal);

    protected sealed class Lease(DbConnection connection, Action<DbConnection, bool> giveBack) : IAsyncDisposable
    {
        public DbConnection Connection => connection;

        public bool Faulted { get; set; } = true;

        public ValueTask DisposeAsync()
        {
            giveBack(connection, Faulted);
            return ValueTask.CompletedTask;
        }
    }
}

/// <summary>What the store's trouble means for the player: come back later, or there is no room.</summary>
internal enum StoreFault
{
    Unavailable,
    Full,
}

/// <summary>Raised when the snapshots have filled the room that the operator gave them, or the disk has none left.</summary>
internal sealed class StorageFullException(string message) : Exception(message);

/// <summary>Raised when the store could not be reached within <see cref="Database.Patience"/>.</summary>
internal sealed class StoreBusyException(string message) : Exception(message);

/// <summary>Statements on one connection, and in one transaction when writing.</summary>
internal sealed class DatabaseSession(DbConnection connection, DbTransaction? transaction, Database database)
{
    public async Task<int> ExecuteAsync(string sql, params object[] arguments)
    {
        await using var command = Command(sql, arguments);
        return await command.ExecuteNonQueryAsync();
    }

    public async Task<List<T>> QueryAsync<T>(string sql, Func<DbDataReader, T> readRow, params object[] arguments)
    {
        await using var command = Command(sql, arguments);
        await using var reader = await command.ExecuteReaderAsync();
        var rows = new List<T>();
        while (await reader.ReadAsync())
        {
            rows.Add(readRow(reader));
        }
        return rows;
    }

    private DbCommand Command(string sql, object[] arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        database.Bind(command, arguments);
        return command;
    }
}
