namespace Zubalo.Game.UIKit;

/// <summary>A lesson that fades in over the screen, with a line that blinks once the player has had time to read.</summary>
public class TutorialGeneric : Component
{
    private const float TUTORTIME = 1.5f;
    private const float BlinkPeriod = 3;

    private float elapsed;

    public required UiCamera uiCamera { get; init; }
    public required Label instruction { get; init; }

    /// <summary>What takes touches while it is open.</summary>
    public Layer tutorialLayer { get; init; } = Layers.UI3;

    /// <summary>What takes touches after it has closed.</summary>
    public Layer initialLayer { get; init; } = Layers.UI2;

    /// <summary>The alpha of a blinking prompt. It follows real time, so all prompts blink together.</summary>
    public static float BlinkAlpha =>
        (Time.Real % BlinkPeriod) switch
        {
            < 2.7f and var phase => Ease.CubicEaseOut.At(phase / 0.5f),
            var phase => 1 - Ease.CubicEaseIn.At((phase - 2.7f) / 0.2f),
        };

    public void Open()
    {
        elapsed = 0;
        uiCamera.Mask = LayerMask.None;
        Node.FadeIn(then: () =>
        {
            Audio.Play("WINDOWPOP");
            uiCamera.Mask = tutorialLayer;
            elapsed = 0;
        });
    }

    public virtual void Close()
    {
        uiCamera.Mask = LayerMask.None;
        Node.FadeOut(then: () => uiCamera.Mask = initialLayer);
    }

    protected override void Update()
    {
        elapsed += Time.Delta;
        if (elapsed > TUTORTIME)
        {
            instruction.Alpha = BlinkAlpha;
        }
    }
}
