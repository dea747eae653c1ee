namespace Zubalo.Server.Tests.Rooms;

/// <summary>A stopwatch that moves only when the test moves it.</summary>
internal sealed class HandClock : TimeProvider
{
    private long _now;

    public override long GetTimestamp() => _now;

    public void Advance(TimeSpan by) => _now += (long)(by.TotalSeconds * TimestampFrequency);
}
