namespace Zubalo.Game.UIKit;

/// <summary>Makes the first background of a kind, on or below its node, as tall as the screen less a gap.</summary>
public abstract class DialogHeightAdjuster<TBackground> : Component
    where TBackground : SizedSprite
{
    public Camera? camera2d { get; init; }

    /// <summary>In design pixels.</summary>
    public int gapSize { get; init; } = 20;

    public void Adjust()
    {
        if (Node.FindInChildren<TBackground>() is { } background)
        {
            background.Size = background.Size with { Y = MainUiCamera.SizeOf(camera2d).Y - gapSize };
        }
    }

    protected override void OnCreated() => Adjust();
}
