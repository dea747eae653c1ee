namespace Zubalo.Engine.Drawing;

/// <summary>Draws one picture of a collection.</summary>
public class Sprite : Renderer
{
    /// <summary>A sprite that shows nothing yet.</summary>
    public Sprite() { }

    public Sprite(string collection, string name) => Show(Assets.Collection(collection), name);

    public SpriteCollection? Collection { get; private set; }
    public SpriteFrame? Frame { get; set; }

    /// <summary>Scales the picture without scaling the node or its children. A negative axis mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The point of the picture that sits on the node; null keeps the drawing's own pivot.</summary>
    public Anchor? Anchor { get; set; }

    /// <summary>The whole picture with its empty margins, in the node's space.</summary>
    public Rect UntrimmedBounds => Canvas.Scaled(Scale);

    public override Rect LocalBounds => Frame is null ? default : Placed(Frame, Frame.Bounds).Scaled(Scale);

    /// <summary>Where the untrimmed picture lies before <see cref="Scale"/>.</summary>
    protected virtual Rect Canvas =>
        Frame is null ? default
        : Anchor is { } anchor ? Rect.Anchored(anchor, Frame.UntrimmedBounds.Size)
        : Frame.UntrimmedBounds;

    /// <summary>Shows another picture of the same collection.</summary>
    public void Show(string name) =>
        Show(Collection ?? throw new InvalidOperationException($"{this} has no collection yet."), name);

    public void Show(SpriteCollection collection, string name) => (Collection, Frame) = (collection, collection[name]);

    protected internal sealed override void Draw(DrawList picture)
    {
        if (Frame is not null)
        {
            picture.Transform = Matrix3x2.CreateScale(Scale) * picture.Transform;
            Draw(picture, Frame);
        }
    }

    /// <summary>Adds the picture's triangles, as they are before <see cref="Scale"/>.</summary>
    protected virtual void Draw(DrawList picture, SpriteFrame frame) =>
        picture.Region(frame, frame.Bounds, Placed(frame, frame.Bounds), Color);

    /// <summary>Where a part of the drawing lies once anchored.</summary>
    protected Rect Placed(SpriteFrame frame, Rect part) => part.Moved(Canvas.Min - frame.UntrimmedBounds.Min);
}
