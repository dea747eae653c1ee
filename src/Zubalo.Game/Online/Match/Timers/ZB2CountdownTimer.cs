namespace Zubalo.Game.Online;

/// <summary>
/// A countdown that both clients of a room share: its start is the service's clock, kept in the room under
/// <see cref="CountdownStartTime"/>, so each client works out the same time left from its own view of that clock.
/// </summary>
/// <remarks>The length and the expiry event are one per game, as the start is one per room.</remarks>
public sealed class ZB2CountdownTimer : RoomsCallbacks
{
    public const string CountdownStartTime = "zb2stTime";

    public bool isTimerRunning { get; private set; }
    public int startTime { get; private set; }

    public static float Countdown
    {
        get => Shared.Countdown;
        private set => Shared.Countdown = value;
    }

    public static event Action? OnCountdownTimerHasExpired
    {
        add => Shared.Expired += value;
        remove => Shared.Expired -= value;
    }

    /// <summary>The seconds left while it runs, else -1.</summary>
    public float SecondsRemaining =>
        isTimerRunning ? Countdown - unchecked(Rooms.ServerTimestamp - startTime) / 1000f : -1;

    private static Settings Shared => World.Current.Shared<Settings>();

    private static IRoomsService Service => World.Current.Scenes.Active.Container.Resolve<IRoomsService>();

    public static void SetCountdownSeconds(float t) => Countdown = t;

    /// <summary>Starts the shared countdown now, for everybody in the room.</summary>
    public static void SetStartTime()
    {
        var wasSet = TryGetStartTime(out _);
        var update = new PropertyTable { [CountdownStartTime] = Service.ServerTimestamp };
        Service.SetRoomProperties(update);
        Log.Info($"Set Custom Props for Time: {update} wasSet: {wasSet}");
    }

    /// <summary>The start in the room; the clock's present time and false when the room has none.</summary>
    public static bool TryGetStartTime(out int startTimestamp)
    {
        startTimestamp = Service.ServerTimestamp;
        if (Service.CurrentRoom?.CustomProperties.TryGet<int>(CountdownStartTime, out var start) != true)
        {
            return false;
        }
        startTimestamp = start;
        return true;
    }

    public override void OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged, int writer)
    {
        base.OnRoomPropertiesUpdate(propertiesThatChanged, writer);
        Log.Info($"CountdownTimer.OnRoomPropertiesUpdate {propertiesThatChanged}");
        Initialize();
    }

    protected override void OnEnabled()
    {
        Log.Info("OnEnable CountdownTimer");
        base.OnEnabled();
        Initialize();
    }

    protected override void OnDisabled()
    {
        Log.Info("OnDisable CountdownTimer");
        base.OnDisabled();
    }

    protected override void Update()
    {
        if (isTimerRunning && SecondsRemaining <= 0)
        {
            OnTimerEnds();
        }
    }

    private void Initialize()
    {
        if (!TryGetStartTime(out var start))
        {
            return;
        }
        startTime = start;
        isTimerRunning = true;
        var remaining = SecondsRemaining;
        Log.Info($"Initialize sets StartTime {startTime} server time now: {Rooms.ServerTimestamp} remain: {remaining}");
        if (remaining <= 0)
        {
            OnTimerEnds();
        }
    }

    private void OnTimerEnds()
    {
        isTimerRunning = false;
        Shared.Expired?.Invoke();
    }

    private sealed class Settings
    {
        public float Countdown { get; set; } = 5;
        public Action? Expired { get; set; }
    }
}
