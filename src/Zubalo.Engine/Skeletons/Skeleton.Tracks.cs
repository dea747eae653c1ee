namespace Zubalo.Engine.Skeletons;

public sealed partial class Skeleton
{
    public const int TrackCount = 3;

    private readonly TrackEntry?[] _tracks = new TrackEntry?[TrackCount];

    /// <summary>A clip on any track passed one of its named events.</summary>
    public event Action<TrackEntry, string>? EventRaised;

    /// <summary>A clip on any track reached its last frame.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>The speed of all tracks; 0 freezes them.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>For a layout: a clip that loops on the first track from the start.</summary>
    public string Looping
    {
        init => Play(value, loop: true);
    }

    /// <summary>What is on a track, playing or holding its last frame.</summary>
    public TrackEntry? Current(int track = 0) => _tracks[track];

    /// <summary>
    /// Starts a clip from its beginning, in place of what was on the track. A clip that the rig lacks is logged as an
    /// error, and the entry returned for it never plays.
    /// </summary>
    public TrackEntry Play(string clip, bool loop = false, int track = 0)
    {
        if (Rig.FindClip(clip) is not { } found)
        {
            LogMissing("clip", clip);
            return new TrackEntry(this, new RigClip(clip, 0, [], []), loop, track);
        }

        var entry = new TrackEntry(this, found, loop, track);
        Replace(track, entry);
        return entry;
    }

    /// <summary>Empties a track, so that what its clip moved goes back to the tracks below or the setup pose.</summary>
    public void Stop(int track = 0) => Replace(track, null);

    public void StopAll()
    {
        for (var track = 0; track < TrackCount; track++)
        {
            Stop(track);
        }
    }

    /// <summary>Moves the tracks on, even while disabled. Advancing by 0 only raises the events that are due.</summary>
    public void Advance(float seconds)
    {
        for (var track = 0; track < TrackCount; track++)
        {
            _tracks[track]?.Advance(seconds * TimeScale);
        }
    }

    internal void RaiseEvent(TrackEntry entry, string name) => EventRaised?.Invoke(entry, name);

    internal void RaiseCompleted(TrackEntry entry) => Completed?.Invoke(entry);

    protected override void Update() => Advance(Time.Delta);

    private void Replace(int track, TrackEntry? entry)
    {
        var previous = _tracks[track];
        _tracks[track] = entry;
        Invalidate();
        previous?.End();
    }
}
