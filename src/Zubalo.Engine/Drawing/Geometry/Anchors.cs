namespace Zubalo.Engine.Drawing;

/// <summary>Turns an <see cref="Anchor"/> into numbers.</summary>
public static class Anchors
{
    /// <summary>The anchor's place in a rectangle, from (0, 0) at the lower left to (1, 1).</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
