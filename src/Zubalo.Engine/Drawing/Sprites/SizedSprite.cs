namespace Zubalo.Engine.Drawing;

/// <summary>A sprite that fills a rectangle of any size, centred unless anchored otherwise.</summary>
public abstract class SizedSprite(string collection, string name) : Sprite(collection, name)
{
    /// <summary>In design pixels.</summary>
    public required Vector2 Size { get; set; }

    public override Rect LocalBounds => UntrimmedBounds;

    protected override Rect Canvas => Rect.Anchored(Anchor ?? Drawing.Anchor.MiddleCenter, Size / Screen.PixelsPerUnit);
}
