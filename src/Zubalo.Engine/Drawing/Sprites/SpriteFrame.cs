namespace Zubalo.Engine.Drawing;

/// <summary>One picture of a collection. Its rectangles are world units about its pivot.</summary>
public sealed record SpriteFrame
{
    public required string Name { get; init; }
    public required Texture Texture { get; init; }

    /// <summary>The part that has ink, which is all that the texture holds.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>The whole drawing, with its empty margins.</summary>
    public required Rect UntrimmedBounds { get; init; }

    /// <summary>The texture coordinates of the lower left corner of <see cref="Bounds"/>.</summary>
    public required Vector2 UvLowerLeft { get; init; }

    public required Vector2 UvUpperRight { get; init; }

    /// <summary>The borders of <see cref="UntrimmedBounds"/> that keep their size when it is nine-sliced.</summary>
    public Insets Borders { get; init; }

    public Vector2 UvAt(Vector2 point) => Vector2.Lerp(UvLowerLeft, UvUpperRight, Bounds.FractionOf(point));
}
