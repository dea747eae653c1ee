namespace Zubalo.Game.UIKit;

/// <summary>Stretches the bar on its node from its parent to just past an edge of the screen, over the strip kept free there.</summary>
public abstract class EdgeBar : Component
{
    private const float WidthWithOverhang = 1.02f;
    private const float Overhang = 2;

    /// <summary>In design pixels.</summary>
    protected abstract float Inset { get; }

    public void Adjust()
    {
        var reach = MathF.Abs(Node.Parent?.LocalY ?? 0) * Screen.PixelsPerUnit;
        Node.Get<SizedSprite>().Size = new Vector2(
            MainUiCamera.SizeOf(null).X * WidthWithOverhang,
            reach + Inset + Overhang
        );
    }

    protected override void OnEnabled() => Adjust();
}
