using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Zubalo.Desktop.Storage;

/// <summary>Preferences read from memory and committed to a database. Writes that fail are kept and tried again.</summary>
public sealed class SqlitePreferenceStore(string path, ILogger log) : IPreferenceStore, IDisposable
{
    /// <summary>Commits let pass after a failure, so that a full disk is not hammered every frame.</summary>
    private const int RetryInterval = 5 * Time.StepsPerSecond;

    private const int ReadOnly = 8;
    private const int IOError = 10;
    private const int Full = 13;
    private const int CannotOpen = 14;

    private readonly PreferenceDatabase _database = PreferenceDatabase.Open(path, log);
    private readonly Dictionary<string, string?> _written = [];
    private readonly Dictionary<string, string?> _pending = [];
    private int _commitsUntilRetry;
    private bool _isFailing;
    private bool _isChangedSinceFlush;

    /// <summary>Raised when storing begins to fail, and not again until it has worked in between, with the reason.</summary>
    public event Action<string>? WriteFailed;

    public string? Read(string key) =>
        _written.TryGetValue(key, out var value) ? value : _database.Stored.GetValueOrDefault(key);

    public void Write(string key, string? value)
    {
        if (Read(key) != value)
        {
            _written[key] = _pending[key] = value;
            _isChangedSinceFlush = true;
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

    /// <summary>Tries once more to store what is waiting, as the game ends, and logs what is lost.</summary>
    /// <returns>Whether nothing is left unstored.</returns>
    public bool Flush()
    {
        _isChangedSinceFlush = false;
        StorePending();
        if (_pending.Count > 0)
        {
            log.LogError(
                "{Count} preferences changed since the last save could not be stored and are lost: {Keys}",
                _pending.Count,
                string.Join(", ", _pending.Keys)
            );
        }

        return _pending.Count == 0;
    }

    public void Dispose()
    {
        // A flush with nothing written after it has tried already, and told of what it lost.
        if (_isChangedSinceFlush)
        {
            Flush();
        }

        _database.Dispose();
    }

    /// <summary>What went wrong, in words that tell the player what to do about it.</summary>
    private string Reason(SqliteException failure) =>
        failure.SqliteErrorCode switch
        {
            Full => "the disk is full",
            ReadOnly or CannotOpen => $"'{path}' or its folder can only be read, not written",
            IOError => $"the disk could not be written ({failure.Message})",
            _ => failure.Message,
        };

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
                WriteFailed?.Invoke(Reason(failure));
            }
        }
    }
}
