namespace Zubalo.Playtest.Driver;

/// <summary>A clock that moves only with the game's frames, or when it is set.</summary>
public sealed class PlayClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset _timeAtFrameZero = start;
    private long _frames;

    public DateTimeOffset Now
    {
        get => _timeAtFrameZero + Played;
        set => _timeAtFrameZero = value - Played;
    }

    public override long TimestampFrequency => Time.StepsPerSecond;

    private TimeSpan Played => TimeSpan.FromTicks(_frames * TimeSpan.TicksPerSecond / Time.StepsPerSecond);

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => _frames;

    internal void Tick() => _frames++;
}
