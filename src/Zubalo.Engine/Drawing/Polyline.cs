namespace Zubalo.Engine.Drawing;

/// <summary>A smooth-edged line through points in its node's space.</summary>
public sealed class Polyline : Renderer
{
    /// <summary>The width of the fade on each side, in world units, which stands in for anti-aliasing.</summary>
    private const float Feather = 0.012f;

    public List<Vector2> Points { get; init; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.02f;

    public override Rect LocalBounds
    {
        get
        {
            var bounds = Rect.At(Points.Count > 0 ? Points[0] : default, Vector2.Zero);
            foreach (var point in Points)
            {
                bounds = bounds.Union(Rect.At(point, Vector2.Zero));
            }

            return bounds.Grown(Width + Feather);
        }
    }

    protected internal override void Draw(DrawList picture)
    {
        var core = MathF.Max(Width - Feather, 0) / 2;
        var clear = Color.WithAlpha(0);
        for (var i = 1; i < Points.Count; i++)
        {
            Band(picture, i, (-core - Feather, clear), (-core, Color));
            Band(picture, i, (-core, Color), (core, Color));
            Band(picture, i, (core, Color), (core + Feather, clear));
        }
    }

    /// <summary>Draws the stripe between two sideways offsets of the segment that ends at a point.</summary>
    private void Band(DrawList picture, int end, (float Offset, Color Color) from, (float Offset, Color Color) to) =>
        picture.Quad(null, Beside(end - 1, from), Beside(end - 1, to), Beside(end, from), Beside(end, to));

    private Vertex Beside(int index, (float Offset, Color Color) side)
    {
        // Both segments count alike, however long, or a short one would thin out where it meets a long one.
        var before = (Points[index] - Points[Math.Max(index - 1, 0)]).Normalized();
        var after = (Points[Math.Min(index + 1, Points.Count - 1)] - Points[index]).Normalized();
        var along = (before + after).Normalized();
        return new Vertex(Points[index] + (new Vector2(-along.Y, along.X) * side.Offset), default, side.Color);
    }
}
