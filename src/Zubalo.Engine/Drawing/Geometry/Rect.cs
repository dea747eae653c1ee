namespace Zubalo.Engine.Drawing;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + (Size / 2);
    public bool IsEmpty => !(Width > 0 && Height > 0);

    /// <summary>The rectangle between any two opposite corners.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => At(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect At(Vector2 min, Vector2 size) => new(min.X, min.Y, size.X, size.Y);

    public static Rect Around(Vector2 center, Vector2 size) => At(center - (size / 2), size);

    /// <summary>A rectangle whose anchor point lies on the origin.</summary>
    public static Rect Anchored(Anchor anchor, Vector2 size) => At(-anchor.Fraction() * size, size);

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + (fraction * Size);

    public Vector2 FractionOf(Vector2 point) => (point - Min) / Size;

    /// <summary>The part of this rectangle that <paramref name="fractions"/> is of the unit square.</summary>
    public Rect Part(Rect fractions) => At(PointAt(fractions.Min), fractions.Size * Size);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) =>
        other.Left <= Right && other.Right >= Left && other.Bottom <= Top && other.Top >= Bottom;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return At(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Moved(Vector2 offset) => At(Min + offset, Size);

    public Rect Grown(float margin) => Around(Center, Size + new Vector2(2 * margin));

    public Rect Scaled(Vector2 scale) => Between(Min * scale, Max * scale);

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 m) =>
        Around(
            Vector2.Transform(Center, m),
            Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height)
        );
}
