namespace Zubalo.Game.Online;

public abstract partial class ZB2OnlineMatch
{
    /// <summary>Whether this match's start has reached this client, since the last confirmation or countdown began.</summary>
    private bool _clockStartedThisMatch;

    public bool TimerRunning { get; private set; }

    /// <summary>Milliseconds of match time, counted only from the service's clock.</summary>
    public int GameTimeElapsed { get; private set; }

    public int LastServerTimeStamp { get; private set; }

    public float TimeRemaining => isPlaying ? Math.Max(0, matchData.gameTimeInSeconds - GameTimeElapsed / 1000f) : 0;

    /// <summary>Hours, then minutes and seconds of two digits: 0:04:00.</summary>
    public static string FormatHours(float seconds)
    {
        var whole = (int)seconds;
        return $"{whole / 3600}:{whole / 60 % 60:00}:{whole % 60:00}";
    }

    public void StopTimer() => TimerRunning = false;

    public void OnTimesUp()
    {
        TimesUp();
        StopTimer();
    }

    protected override void FixedUpdate()
    {
        if (!isPlaying || !TimerRunning)
        {
            return;
        }

        var now = Rooms.ServerTimestamp;
        var delta = unchecked(now - LastServerTimeStamp);
        if (delta >= 0)
        {
            GameTimeElapsed += delta;
        }
        LastServerTimeStamp = now;
        if (TimeRemaining == 0)
        {
            OnTimesUp();
        }
    }

    private void StartClock(int startTimestamp)
    {
        (TimerRunning, GameTimeElapsed, LastServerTimeStamp) = (true, 0, startTimestamp);
        _clockStartedThisMatch = true;
    }
}
