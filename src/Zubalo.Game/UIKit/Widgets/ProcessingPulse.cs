/*
 * Runs an endless cycle on the TimedWidget clock: ease from color2 to color1, hold, ease back,
 * hold. Each hold is the stretch where eased progress has passed 1. With transitionTick 1, c1Tick
 * 2 and c2Tick 3 the cycle lasts 7 seconds, and the way back begins at 3.
 */
namespace Zubalo.Game.UIKit;

/// <summary>Eases a sprite back and forth between two colours, holding each for a while.</summary>
public sealed class ProcessingPulse : TimedWidget
{
    public required Renderer sprite { get; init; }
    public required Color color1 { get; init; }
    public required Color color2 { get; init; }
    public float c1Tick { get; init; }
    public float c2Tick { get; init; }
    public required float transitionTick { get; init; }

    protected override void OnEnabled() => Reset();

    protected override void Show(float seconds)
    {
        var firstHalf = transitionTick + c1Tick;
        var time = seconds % (firstHalf + transitionTick + c2Tick);
        sprite.Color =
            time < firstHalf
                ? Color.Lerp(color2, color1, Ease.CubicEaseOut.At(time / transitionTick))
                : Color.Lerp(color1, color2, Ease.CubicEaseOut.At((time - firstHalf) / transitionTick));
    }
}
