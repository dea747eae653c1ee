using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Zubalo.Desktop.Storage;

/// <summary>Preferences read from memory and committed to a database. Writes that fail are kept and tried again.</summary>
public sealed class SqlitePreferenceStore(string path, ILogger log) : IPreferenceStore, IDisposable
{
    /// <summary>Commits let pass after a failure, so that a full disk is not hammered every frame.</summary>
    private const int RetryInterval = 5 * Time.StepsPerSecond;

    private readonly PreferenceDatabase _database = PreferenceDatabase.Open(path, log);
    private readonly Dictionary<string, string?> _written = [];
    private readonly Dictionary<string, string?> _pending = [];
    private int _commitsUntilRetry;
    private bool _isFailing;

    /// <summary>Raised when storing begins to fail, and not again until it has worked in between.</summary>
    public event Action? WriteFailed;

    public string? Read(string key) =>
        _written.TryGetValue(key, out var value) ? value : _database.Stored.GetValueOrDefault(key);

    public void Write(string key, string? value)
    {
        if (Read(key) != value)
        {
            _written[key] = _pending[key] = value;
        }
    }

    public void Commit()
    {
        if (_commitsUntilRetry > 0)
        {
            _commitsUntilRetry--;
            return;
        }

        StorePending();
    }

    public void Dispose()
    {
        StorePending();
        _database.Dispose();
    }

    private void StorePending()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        try
        {
            _database.Write(_pending);
            _pending.Clear();
            _isFailing = false;
        }
        catch (SqliteException failure)
        {
            _commitsUntilRetry = RetryInterval;
            if (!_isFailing)
            {
                _isFailing = true;
                log.LogError(failure, "The preferences could not be stored");
                WriteFailed?.Invoke();
            }
        }
    }
}
