namespace Zubalo.Game.Core;

/// <summary>Answers at once with a known offset, so that a replayed game does not depend on the network's pace.</summary>
public sealed class FixedTimeSource(TimeSpan offset = default) : ITimeSource
{
    public Task<TimeSpan> MeasureOffsetAsync(TimeProvider device) => Task.FromResult(offset);
}
