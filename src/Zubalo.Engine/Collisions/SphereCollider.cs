namespace Zubalo.Engine.Collisions;

/// <summary>A round shape, scaled by the larger of its node's two scales.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>In the node's space.</summary>
    public required float Radius { get; set; }

    public override Rect Bounds => Rect.Around(Center, new Vector2(2 * WorldRadius));

    private Vector2 Center => Vector2.Transform(Offset, Node.LocalToPlane);
    private float WorldRadius => Radius * MathF.Max(MathF.Abs(Node.Scale.X), MathF.Abs(Node.Scale.Y));

    internal override float? Cast(Vector2 from, Vector2 to)
    {
        var (offset, travel, radius) = (from - Center, to - from, WorldRadius);
        var outside = offset.LengthSquared() - (radius * radius);
        if (outside <= 0)
        {
            return 0;
        }

        // A miss, or a line of no length, comes out as NaN and fails the range test.
        var approach = -Vector2.Dot(offset, travel);
        var lengthSquared = travel.LengthSquared();
        var fraction = (approach - MathF.Sqrt((approach * approach) - (lengthSquared * outside))) / lengthSquared;
        return fraction is >= 0 and <= 1 ? fraction : null;
    }

    internal override bool Overlaps(Rect box) =>
        Vector2.Distance(Vector2.Clamp(Center, box.Min, box.Max), Center) <= WorldRadius;
}
