using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Zubalo.Playtest.Driver;

/// <summary>Keeps the game's latest log lines, and its errors until the driver has looked at them.</summary>
public sealed class PlayLog : ILogger
{
    private const int Remembered = 1000;

    private readonly ConcurrentQueue<string> _lines = [];
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly List<string> _tolerated = [];

    public IEnumerable<string> Lines => _lines;

    /// <summary>Lets errors that contain some text pass, for a test that provokes them on purpose.</summary>
    public void Tolerate(string text) => _tolerated.Add(text);

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        var line = $"{formatter(state, exception)} {exception}".TrimEnd();
        _lines.Enqueue(line);
        if (_lines.Count > Remembered)
        {
            _lines.TryDequeue(out _);
        }

        if (logLevel >= LogLevel.Error && !_tolerated.Exists(line.Contains))
        {
            _errors.Enqueue(line);
        }
    }

    /// <summary>The errors since the last call as one text, or null when there were none.</summary>
    internal string? TakeErrors()
    {
        if (_errors.IsEmpty)
        {
            return null;
        }

        var errors = string.Join('\n', _errors.Distinct());
        _errors.Clear();
        return errors;
    }
}
