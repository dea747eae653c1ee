/*
 * Stretches the node's sprite over a camera's view when enabled and again at Start, until one
 * attempt succeeds.
 */
namespace Zubalo.Game.UIKit;

/// <summary>Fits the dimmer on its node to the screen, once.</summary>
public sealed class BackgroundOverlay : Component
{
    private bool bAdjusted;

    public Camera? camera2D { get; init; }

    public void Adjust()
    {
        if (bAdjusted || Node.Find<Sprite>() is not { } sprite)
        {
            return;
        }

        if (camera2D is not null)
        {
            Utility.AdjustBlindfoldSprite(camera2D, sprite);
        }

        // Without a camera set or found this stays false, so a later call tries again.
        bAdjusted = camera2D is not null || Utility.AdjustBlindfoldSprite(sprite);
    }

    protected override void OnEnabled() => Adjust();

    protected override void Start() => Adjust();
}
