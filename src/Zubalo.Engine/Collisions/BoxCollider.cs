namespace Zubalo.Engine.Collisions;

/// <summary>A rectangle that turns and mirrors with its node.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>In the node's space.</summary>
    public required Vector2 Size { get; set; }

    public override Rect Bounds => Area.Transformed(Node.LocalToPlane);

    private Rect Area => Rect.Around(Offset, Vector2.Abs(Size));

    /// <summary>A collider over a rectangle of its node's space.</summary>
    public static BoxCollider Over(Rect area) => new() { Offset = area.Center, Size = area.Size };

    internal override float? Cast(Vector2 from, Vector2 to)
    {
        if (!Matrix3x2.Invert(Node.LocalToPlane, out var toLocal))
        {
            return null;
        }

        var area = Area;
        var start = Vector2.Transform(from, toLocal);
        var travel = Vector2.TransformNormal(to - from, toLocal);
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var (near, far) = (area.Min[axis] - start[axis], area.Max[axis] - start[axis]);
            if (travel[axis] != 0)
            {
                (near, far) = (near / travel[axis], far / travel[axis]);
                enter = MathF.Max(enter, MathF.Min(near, far));
                leave = MathF.Min(leave, MathF.Max(near, far));
            }
            else if (near > 0 || far < 0)
            {
                return null;
            }
        }

        return enter <= leave ? enter : null;
    }

    // Two rectangles are apart exactly when they are apart along an axis of one of them.
    internal override bool Overlaps(Rect box) =>
        Bounds.Overlaps(box)
        && Matrix3x2.Invert(Node.LocalToPlane, out var toLocal)
        && box.Transformed(toLocal).Overlaps(Area);
}
