/*
 * Keeps the preferences in SQLite, read whole at opening and changed in transactions afterwards.
 * Open builds an instance, whose constructor connects, checks the file, creates the table if need
 * be and loads Stored. If SQLite reports damage, Open sets the files aside and tries once more
 * with a new database. Stored is a snapshot: Write changes the file but not that dictionary.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Zubalo.Desktop.Storage;

/// <summary>The SQLite file behind the preferences: one table of keys and values.</summary>
public sealed class PreferenceDatabase : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>
    /// SQLite's write-ahead log and its index lie beside the database under these endings. They
    /// must move with it, or an old log would be left next to the new database.
    /// </summary>
    private static readonly string[] FileSuffixes = ["-wal", "-shm", ""];

    private readonly SqliteConnection _connection;

    private PreferenceDatabase(string path)
    {
        // Without pooling, disposing the connection really closes the file, which lets SetAside
        // move it. The timeout of one second bounds the wait on a locked database.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        };
        _connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            _connection.Open();
            Prepare();
            Stored = ReadAll();
        }
        catch (SqliteException)
        {
            // A constructor that throws leaves its caller nothing to dispose, so the connection is
            // closed here, before Open tries to move the file.
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>What the file held when it was opened.</summary>
    public IReadOnlyDictionary<string, string> Stored { get; }

    /// <summary>Opens or creates the file. A damaged one is renamed, so that someone can still try to rescue it.</summary>
    /// <exception cref="LaunchException">The file can be neither used nor replaced.</exception>
    public static PreferenceDatabase Open(string path, ILogger log)
    {
        try
        {
            try
            {
                return new PreferenceDatabase(path);
            }
            catch (SqliteException damage) when (damage.SqliteErrorCode is Corrupt or NotADatabase)
            {
                // SetAside runs while the arguments are evaluated, so the path is free before the
                // second attempt. If moving or reopening fails, the outer catch reports it as a
                // LaunchException.
                log.LogWarning(damage, "The preferences were damaged and are kept as {Path}", SetAside(path));
                return new PreferenceDatabase(path);
            }
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot open the saved game '{path}': {failure.Message}", failure);
        }
    }

    /// <summary>Stores all of the changes durably, or throws and stores none. A null value deletes its key.</summary>
    public void Write(IReadOnlyDictionary<string, string?> changes)
    {
        // Leaving the method before Commit disposes the transaction, which rolls back the changes
        // made so far.
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM preferences WHERE key = $key"
                : "INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private static string SetAside(string path)
    {
        // Takes the first free number: if "preferences.db.damaged1" exists, the target is
        // "preferences.db.damaged2". Earlier rescued databases are thus kept.
        var target = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(p => !File.Exists(p));
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, target + suffix, overwrite: true);
        }
        return target;
    }

    private void Prepare()
    {
        using var command = _connection.CreateCommand();
        // The check comes before the statements that may write, so a file found damaged is not
        // altered by them. It yields "ok" or a description of a problem.
        command.CommandText = "PRAGMA quick_check";
        if (command.ExecuteScalar() is string verdict and not "ok")
        {
            // Using the Corrupt code sends this finding down the same path in Open as damage that
            // SQLite raises itself.
            throw new SqliteException(verdict, Corrupt);
        }

        // With a write-ahead log, FULL syncs the log at each commit, which Write relies on for its
        // promise of durability.
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
            """;
        command.ExecuteNonQuery();
    }

    private Dictionary<string, string> ReadAll()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, string>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetString(1);
        }
        return values;
    }
}
