namespace Zubalo.Game.Core;

/// <summary>Something that knows the true time.</summary>
public interface ITimeSource
{
    /// <summary>The true time minus the device's. Returns at once; the task fails when there is no answer.</summary>
    Task<TimeSpan> MeasureOffsetAsync(TimeProvider device);
}
