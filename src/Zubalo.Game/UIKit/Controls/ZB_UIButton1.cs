namespace Zubalo.Game.UIKit;

/// <summary>Bumps a button when it is clicked. It suits scrolled rows, which are clicked without being seen pressed.</summary>
public sealed class ZB_UIButton1 : Component
{
    private float elapsed = -1;

    public float scaleBump { get; init; } = 0.2f;

    /// <summary>The bump's length in seconds.</summary>
    public float scaleTick { get; init; } = 0.1f;

    /// <summary>Empty for silence.</summary>
    public string buttonClickSound { get; init; } = ZB_UIButton.StockClick;

    protected override void Start() => Node.Find<UiItem>()?.Clicked += ButtonFx;

    protected override void Update()
    {
        if (elapsed >= 0)
        {
            elapsed = MathF.Min(elapsed + Time.Delta, scaleTick);
            var scale = 1 + (scaleBump * float.SinPi(elapsed / scaleTick));
            Node.LocalScale = new Vector3(scale, scale, 1);
            elapsed = elapsed < scaleTick ? elapsed : -1;
        }
    }

    private void ButtonFx()
    {
        elapsed = 0;
        if (buttonClickSound != "")
        {
            Audio.Play(buttonClickSound);
        }
    }
}
