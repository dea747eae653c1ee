namespace Zubalo.Game.UIKit;

/// <summary>Stretches the sliced sprite on its node across the screen.</summary>
public sealed class AutoAdjustWidth_SlicedSpr : Component
{
    public Camera? mainCamera { get; init; }

    public void Adjust()
    {
        if (Node.Find<SlicedSprite>() is { } bar)
        {
            bar.Size = bar.Size with { X = MainUiCamera.SizeOf(mainCamera).X };
        }
    }

    protected override void OnCreated() => Adjust();
}
