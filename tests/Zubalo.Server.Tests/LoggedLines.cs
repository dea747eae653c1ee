using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Zubalo.Server.Tests;

/// <summary>
/// Keeps what is logged at a level or above, each entry as one text with its exception, and nothing else. The cluster's
/// watchdog, which may say at any moment that a busy machine starves its threads, speaks of the machine, not the server,
/// and is left out.
/// </summary>
internal sealed class LoggedLines(LogLevel least) : ILoggerFactory, ILogger
{
    private const string Starved = "Participant check thread has not completed";

    private readonly ConcurrentQueue<string> _logged = new();

    public IReadOnlyList<string> Logged => [.. _logged];

    public ILogger CreateLogger(string categoryName) => this;

    public void AddProvider(ILoggerProvider provider) { }

    public void Dispose() { }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= least;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        var line = formatter(state, exception);
        if (IsEnabled(logLevel) && !line.StartsWith(Starved, StringComparison.Ordinal))
        {
            _logged.Enqueue(exception is null ? line : $"{line} {exception}");
        }
    }
}
