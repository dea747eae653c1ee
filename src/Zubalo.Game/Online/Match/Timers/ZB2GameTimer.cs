/*
 * Shares one countdown among a room's clients through two room properties, a start timestamp and a
 * length, from which each client works out its own time left. StartTimer publishes both, and
 * Initialize turns a stored start into a running timer; SetCountdown, enabling and a room update
 * that names timerID all lead there. Update then watches for zero, and OnTimerEnds stops the timer
 * and raises OnTimerUp.
 */
namespace Zubalo.Game.Online;

/// <summary>A named countdown shared by a room: its start under <see cref="timerID"/>, its length under "t".</summary>
/// <remarks>Rooms hold no fractions, so the length travels in whole milliseconds.</remarks>
public sealed class ZB2GameTimer : RoomsCallbacks
{
    public string timerID { get; init; } = "gt1";
    public float Countdown { get; private set; } = 5;
    public bool isTimerRunning { get; private set; }
    public bool isRunning => isTimerRunning;
    /// <summary>
    /// Server timestamp in milliseconds, subtracted with wraparound so that the int rolling over
    /// does not break the count: with length 5, start 1000 and now 3500, 2.5 seconds remain.
    /// </summary>
    public int startTime { get; private set; }

    public event Action? OnTimerUp;

    /// <summary>The seconds left while it runs, else -1.</summary>
    public float SecondsRemaining =>
        isTimerRunning ? Countdown - unchecked(Rooms.ServerTimestamp - startTime) / 1000f : -1;

    /// <summary>Starts this countdown now, with this length, for everybody in the room.</summary>
    public void StartTimer(float timeInSeconds)
    {
        Countdown = timeInSeconds;
        var wasSet = TryGetStartTime(out _);
        var update = new PropertyTable
        {
            [timerID] = Rooms.ServerTimestamp,
            [ZB2OnlineMatch.ROOM_GAMETIME] = (int)MathF.Round(timeInSeconds * 1000),
        };
        // Only publishes the values; isTimerRunning is set in Initialize, which the room's update
        // for timerID calls.
        Rooms.SetRoomProperties(update);
        Log.Info($"Set GameTimer: {update} wasSet: {wasSet}");
    }

    public void SetCountdown(float timeInSeconds)
    {
        Countdown = timeInSeconds;
        Initialize();
    }

    public bool TryGetStartTime(out int startTimestamp)
    {
        // Without a room or a stored start, the caller gets false and the current server time.
        startTimestamp = Rooms.ServerTimestamp;
        if (Rooms.CurrentRoom?.CustomProperties.TryGet<int>(timerID, out var start) != true)
        {
            return false;
        }
        startTimestamp = start;
        return true;
    }

    /// <summary>Takes the length from the room, when it holds one.</summary>
    public bool TryGetCountdown()
    {
        if (Rooms.CurrentRoom?.CustomProperties.TryGet<int>(ZB2OnlineMatch.ROOM_GAMETIME, out var milliseconds) != true)
        {
            return false;
        }
        Countdown = milliseconds / 1000f;
        return true;
    }

    public override void OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged, int writer)
    {
        base.OnRoomPropertiesUpdate(propertiesThatChanged, writer);
        Log.Info($"GameTimer OnRoomPropertiesUpdate: {propertiesThatChanged}");
        if (propertiesThatChanged.ContainsKey(timerID))
        {
            Initialize();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Initialize();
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
        if (TryGetStartTime(out var start))
        {
            startTime = start;
            isTimerRunning = true;
            Log.Info($"Timer Set to expire in {SecondsRemaining:N2} sec");
            // A start that is already too old ends the timer here, without waiting for Update.
            if (SecondsRemaining <= 0)
            {
                OnTimerEnds();
            }
        }
        TryGetCountdown();
    }

    private void OnTimerEnds()
    {
        // Cleared before the event, so handlers see a stopped timer and Update does not raise it
        // again next frame.
        isTimerRunning = false;
        OnTimerUp?.Invoke();
    }
}
