namespace Zubalo.Game.UIKit;

/// <summary>A window onto a large picture that can be panned behind it.</summary>
public sealed class ClippedSprWOffset(string collection, string name) : ClippedSprite(collection, name)
{
    public Vector2 clipBottomLeft
    {
        get => ClipRect.Min;
        set => ClipRect = Rect.At(value, clipTopRight - value);
    }

    public Vector2 clipTopRight
    {
        get => ClipRect.Max;
        set => ClipRect = Rect.At(clipBottomLeft, value - clipBottomLeft);
    }

    /// <summary>The pan, in fractions of the picture; each axis is held between 0 and 1.</summary>
    public Vector2 uvOffset
    {
        get => Pan;
        set => Pan = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
    }

    /// <summary>Whether a box collider on the same node is kept to the size of the window.</summary>
    public bool CreateBoxCollider { get; set; }

    protected override void LateUpdate()
    {
        if (CreateBoxCollider && Node.Find<BoxCollider>() is { } box)
        {
            (box.Offset, box.Size) = (LocalBounds.Center, LocalBounds.Size);
        }
    }
}
