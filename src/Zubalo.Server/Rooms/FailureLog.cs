using System.Collections.Concurrent;

namespace Zubalo.Server.Rooms;

/// <summary>
/// Tells of the rooms' failures, which come by the thousand while a server of the cluster dies and the others are not
/// yet sure of it, or while Redis is gone: every write to a room there, every try of a new room, every step of a game's
/// clean-up fails alike. A kind is told at once, then at most once an interval, with how many there were since its
/// last line and what the first of them said, at its level, through the logger of its first failure.
/// </summary>
internal sealed partial class FailureLog(TimeProvider time)
{
    private readonly ConcurrentDictionary<(string What, LogLevel Level), LogTally> _kinds = new();

    /// <param name="what">The kind of failure, in the same words each time.</param>
    /// <param name="why">What this one said.</param>
    public void Warn(ILogger log, string what, string why) => Tell(log, LogLevel.Warning, what, why);

    /// <inheritdoc cref="Warn"/>
    /// <param name="level">How grave the kind is.</param>
    public void Tell(ILogger log, LogLevel level, string what, string why)
    {
        _kinds
            .GetOrAdd(
                (what, level),
                static (kind, first) =>
                    new LogTally(first.time, (count, why) => Failed(first.log, kind.Level, kind.What, why, count)),
                (time, log)
            )
            .Add(why);
    }

    [LoggerMessage("{What}: {Why} ({Count} of this kind since the last such line)")]
    private static partial void Failed(ILogger log, LogLevel level, string what, string why, int count);
}
