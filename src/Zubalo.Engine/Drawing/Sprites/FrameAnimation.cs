/*
 * Counts elapsed time while enabled and turns it into the picture to show, until the last has had
 * its time.
 */
namespace Zubalo.Engine.Drawing;

/// <summary>Flips a sprite through pictures of its collection.</summary>
public sealed class FrameAnimation(Sprite sprite, IReadOnlyList<string> frames) : Component
{
    private float _seconds;

    public event Action? Completed;

    public float FramesPerSecond { get; init; } = 12;
    public bool Loops { get; init; }

    /// <summary>Starts again from the first picture.</summary>
    public void Play()
    {
        _seconds = 0;
        sprite.Show(frames[0]);
        Enabled = true;
    }

    protected override void Update()
    {
        _seconds += Time.Delta;
        // At 12 pictures a second, 0.5 s gives 6; looping over 4 shows picture 2.
        var index = (int)(_seconds * FramesPerSecond);
        if (Loops || index < frames.Count)
        {
            sprite.Show(frames[index % frames.Count]);
            return;
        }

        // Disabled first, so that a handler may call Play again.
        Enabled = false;
        Completed?.Invoke();
    }
}
