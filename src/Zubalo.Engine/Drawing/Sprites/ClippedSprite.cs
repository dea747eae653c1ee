namespace Zubalo.Engine.Drawing;

/// <summary>Shows a rectangular part of a picture, in the place where that part lies.</summary>
public class ClippedSprite : Sprite
{
    /// <inheritdoc/>
    public ClippedSprite() { }

    public ClippedSprite(string collection, string name)
        : base(collection, name) { }

    /// <summary>In fractions of the untrimmed bounds. A negative size reaches back from the corner.</summary>
    public Rect ClipRect { get; set; } = Rect.Unit;

    /// <summary>Slides the picture behind the clip, in fractions of the untrimmed bounds.</summary>
    public Vector2 Pan { get; set; }

    public override Rect LocalBounds => Canvas.Part(Window).Scaled(Scale);

    private Rect Window => Rect.Between(ClipRect.Min, ClipRect.Max).Intersect(Rect.Unit);

    protected override void Draw(DrawList picture, SpriteFrame frame) =>
        picture.Region(frame, frame.UntrimmedBounds.Part(Window.Moved(Pan)), Canvas.Part(Window), Color);
}
