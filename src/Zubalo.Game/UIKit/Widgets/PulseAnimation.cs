namespace Zubalo.Game.UIKit;

/// <summary>Dips a sprite's alpha every two seconds of real time, so that all of them pulse together.</summary>
public sealed class PulseAnimation : Component
{
    private const float Period = 2;
    private const float Rise = 0.2f;
    private const float Fall = 0.4f;

    /// <summary>Whatever is drawn on its own node unless set.</summary>
    public Renderer? sprite { get; init; }

    protected override void Update()
    {
        var time = Time.Real % Period;
        (sprite ?? Node.Get<Renderer>()).Alpha =
            Ease.CubicEaseIn.At(time / Rise) - Ease.CubicEaseIn.At((time - Period + Fall) / Fall);
    }
}
