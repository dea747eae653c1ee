namespace Zubalo.Engine.Skeletons;

/// <summary>One playing of a clip on a track. Its handlers are free to change any track.</summary>
public sealed class TrackEntry
{
    private readonly Skeleton _skeleton;
    private int _nextEvent;
    private bool _hasEnded;

    internal TrackEntry(Skeleton skeleton, RigClip clip, bool loop, int track) =>
        (_skeleton, Clip, Loop, Track) = (skeleton, clip, loop, track);

    /// <summary>The clip reached its last frame: once, or every time round when it loops.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>The entry was replaced or its track emptied, however long ago it finished.</summary>
    public event Action<TrackEntry>? Ended;

    public RigClip Clip { get; }
    public bool Loop { get; }
    public int Track { get; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Whether it has played out, and now holds its last frame.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Jumps to a moment of the clip without raising the events before it, say to put twins out of step.</summary>
    public void Seek(float seconds)
    {
        Time = Math.Clamp(seconds, 0, Clip.Duration);
        IsFinished = false;
        _nextEvent = 0;
        while (_nextEvent < Clip.Events.Length && Clip.Events[_nextEvent].Time < Time)
        {
            _nextEvent++;
        }
        _skeleton.Invalidate();
    }

    internal void Advance(float seconds)
    {
        if (IsFinished)
        {
            return;
        }

        Time += seconds;
        _skeleton.Invalidate();
        while (!_hasEnded && !IsFinished)
        {
            if (_nextEvent < Clip.Events.Length && Clip.Events[_nextEvent].Time <= Time)
            {
                _skeleton.RaiseEvent(this, Clip.Events[_nextEvent++].Name);
            }
            else if (Time >= Clip.Duration)
            {
                Complete();
            }
            else
            {
                break;
            }
        }
    }

    internal void End()
    {
        _hasEnded = true;
        Ended?.Invoke(this);
    }

    private void Complete()
    {
        IsFinished = !Loop || Clip.Duration == 0;
        Time = IsFinished ? Clip.Duration : Time - Clip.Duration;
        _nextEvent = 0;
        _skeleton.Invalidate();
        Completed?.Invoke(this);
        _skeleton.RaiseCompleted(this);
    }
}
