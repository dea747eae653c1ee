namespace Zubalo.Game.Sea;

/// <summary>The water itself, from the sea line or the top of the view down, darkening with depth.</summary>
internal sealed class WaterBody(Camera main, Fill fill, WaterPalette palette) : ViewDressing(main)
{
    // The view is coloured as if it reached this many metres further up and down, so that every screen shades off.
    private const float ShadingAbove = 0.6f;
    private const float ShadingBelow = 1.2f;
    private const float LeastShadingBelow = 110;

    protected override void LateUpdate()
    {
        var top = MathF.Min(Depth, View.Top);
        fill.Visible = top > View.Bottom;
        fill.Node.LocalY = top;
        fill.Size = new Vector2(View.Width, top - View.Bottom) * Screen.PixelsPerUnit;
        var (shallowest, deepest) = (Depth - top, Depth - View.Bottom);
        fill.Top = palette.At(shallowest * (1 - ShadingAbove));
        fill.Bottom = palette.At((deepest * ShadingBelow) + (LeastShadingBelow * Ramp(deepest, 0, 30)));
    }
}
