namespace Zubalo.Game.Core;

/// <summary>Keeps the offset between the device's clock and the true time, without ever making a frame wait.</summary>
/// <param name="sources">Asked in order until one answers.</param>
public sealed class NetworkClock(IReadOnlyList<ITimeSource> sources) : Component
{
    private static readonly TimeSpan Throttle = TimeSpan.FromMinutes(3);

    /// <summary>The game's clock, which the start-up makes ahead of everything else.</summary>
    public static NetworkClock Instance => World.Current.Scenes.Persistent.Container.Resolve<NetworkClock>();

    private Routine? _query;
    private DateTime _lastQuery;
    private int _answers;

    /// <summary>The true time minus the device's, as last measured. A failed query keeps it.</summary>
    public TimeSpan Offset { get; private set; }

    /// <summary>Whether the last query was answered.</summary>
    public bool IsSynchronised { get; private set; }

    public bool IsQuerying => _query is { IsDone: false };

    /// <summary>
    /// The game's time in UTC: the device's, corrected as far as is known. Until a query is answered, reading it asks
    /// again.
    /// </summary>
    public DateTime GlobalTime
    {
        get
        {
            if (!IsSynchronised)
            {
                Refresh(force: false);
            }
            return Clock.UtcNow + Offset;
        }
    }

    /// <summary>A global time as the device's clock will show it, in local time.</summary>
    public DateTime ToLocalTime(DateTime globalTime) => (globalTime - Offset).ToLocalTime();

    /// <summary>Starts a query unless one is under way or, when not forced, one was started in the last minutes.</summary>
    public void Refresh(bool force)
    {
        // Turning the device's clock back must not postpone the next query.
        var isDue = (Clock.UtcNow - _lastQuery).Duration() >= Throttle;
        if (!IsQuerying && (force || isDue) && IsRunning)
        {
            _lastQuery = Clock.UtcNow;
            _query = Run(Query());
        }
    }

    /// <summary>Steps that take the offset from one source. Without an answer nothing changes.</summary>
    public IEnumerable<Task> Ask(ITimeSource source)
    {
        var answer = source.MeasureOffsetAsync(World.Services.Clock);
        if (!answer.IsCompleted)
        {
            yield return answer;
        }

        if (answer.TryGetResult(out var offset))
        {
            Log.Info($"Updated NTP Offset. Old Value={Offset.TotalMinutes} ==> New Value={offset.TotalMinutes}");
            (Offset, IsSynchronised) = (offset, true);
            _answers++;
        }
        else
        {
            Log.Info(answer.Exception?.GetBaseException().Message ?? "A time server did not answer in time.");
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            Refresh(force: true);
        }
    }

    private IEnumerator Query()
    {
        var answersBefore = _answers;
        foreach (var source in sources.TakeWhile(_ => _answers == answersBefore))
        {
            foreach (var wait in Ask(source))
            {
                yield return wait;
            }
        }

        if (_answers == answersBefore)
        {
            IsSynchronised = false;
            Log.Warning("Update NTP Failed!");
        }
    }
}
