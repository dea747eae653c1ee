namespace Zubalo.Engine.Drawing;

/// <summary>A rectangle of plain colour, or of a gradient from bottom to top.</summary>
public sealed class Fill : Renderer
{
    /// <summary>In design pixels.</summary>
    public required Vector2 Size { get; set; }

    public Anchor Anchor { get; set; } = Anchor.MiddleCenter;

    /// <summary>Multiplies the tint along the top edge.</summary>
    public Color Top { get; set; } = Color.White;

    /// <summary>Multiplies the tint along the bottom edge.</summary>
    public Color Bottom { get; set; } = Color.White;

    public override Rect LocalBounds => Rect.Anchored(Anchor, Size / Screen.PixelsPerUnit);

    protected internal override void Draw(DrawList picture) =>
        picture.Quad(null, LocalBounds, default, default, Bottom * Color, Top * Color);
}
