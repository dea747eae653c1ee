using Microsoft.Data.Sqlite;

namespace Zubalo.Server;

/// <summary>The server's SQLite file. Statements run one at a time and name their arguments $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, secret_hash BLOB NOT NULL UNIQUE, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (
            posted INTEGER PRIMARY KEY AUTOINCREMENT, board TEXT NOT NULL, account INTEGER NOT NULL REFERENCES accounts,
            value INTEGER NOT NULL, UNIQUE (board, account));
        CREATE TABLE IF NOT EXISTS achievements (
            account INTEGER NOT NULL REFERENCES accounts, id TEXT NOT NULL, percent REAL NOT NULL,
            PRIMARY KEY (account, id));
        CREATE TABLE IF NOT EXISTS snapshots (
            revision INTEGER PRIMARY KEY AUTOINCREMENT, account INTEGER NOT NULL REFERENCES accounts,
            name TEXT NOT NULL, description TEXT NOT NULL, played_ms INTEGER NOT NULL, modified INTEGER NOT NULL,
            cover BLOB NOT NULL, data BLOB NOT NULL, UNIQUE (account, name));
        CREATE TABLE IF NOT EXISTS redemptions (code TEXT PRIMARY KEY, user TEXT NOT NULL, redeemed INTEGER NOT NULL);
        """;

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var file = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false };
        _connection = new(file.ConnectionString);
        _connection.Open();
        Execute(Schema);
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        lock (_gate)
        {
            using var command = Command(sql, arguments);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object> arguments)
    {
        lock (_gate)
        {
            using var command = Command(sql, arguments);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
            {
                rows.Add(readRow(reader));
            }
            return rows;
        }
    }

    /// <summary>Runs several statements with none from another request between them.</summary>
    public T Exclusively<T>(Func<T> work)
    {
        lock (_gate)
        {
            return work();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object> arguments)
    {
        var command = new SqliteCommand(sql, _connection);
        for (var i = 0; i < arguments.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        }
        return command;
    }
}
