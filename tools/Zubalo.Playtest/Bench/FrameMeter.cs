using System.Diagnostics;

namespace Zubalo.Playtest.Bench;

/// <summary>
/// Shows and times every frame while it records. At other times it prepares them all, but shows only one in thirty, and
/// those that the graphics library waits for to free pictures that left the GPU.
/// </summary>
internal sealed class FrameMeter(DesktopWindow window) : IFrameWatcher
{
    private const int FramesPerGlimpse = 30;

    private readonly InputFrame _dropped = new();
    private List<FrameCost>? _recording;
    private long _began;
    private long _bytesBefore;
    private long _frames;

    /// <summary>The most of any frame, recorded or not, since this was last set.</summary>
    public int MostDrawCalls { get; set; }

    public List<FrameCost> Record(Action play)
    {
        var frames = _recording = [];
        play();
        _recording = null;
        return frames;
    }

    public void FrameBegins() =>
        (_bytesBefore, _began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public void FrameEnds(DrawList picture, int calls)
    {
        var step = Elapsed();
        if (_recording is not null)
        {
            Show(picture);
            var (whole, bytes) = (Elapsed(), GC.GetAllocatedBytesForCurrentThread() - _bytesBefore);
            window.Show(picture);
            _recording.Add(new(step, whole, Elapsed() - whole, bytes, picture.Vertices.Length, calls));
        }
        else if (++_frames % FramesPerGlimpse == 0 || window.IsFreeingPictures)
        {
            // A game in its window shows every frame, so what leaves the GPU is freed at once.
            Show(picture);
        }

        MostDrawCalls = Math.Max(MostDrawCalls, window.Prepare(picture));
    }

    /// <summary>Leaves nothing of the game that has quit to the next, which starts as if in a process of its own.</summary>
    public void GameEnds()
    {
        window.ForgetPictures();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private double Elapsed() => Stopwatch.GetElapsedTime(_began).TotalMilliseconds;

    private void Show(DrawList picture)
    {
        window.ReadInput(_dropped);
        window.Show(picture);
    }
}
