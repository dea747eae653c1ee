namespace Zubalo.Game.UIKit;

/// <summary>A masked, vertical scroll view that hangs from its node, with a thumb that shows how much more there is.</summary>
public sealed class ScrollList : Component
{
    private const float ThumbInset = 10;
    private const float ShortestThumb = 48;

    public required ScrollingControl Scroller { get; init; }
    public required ClipMask Mask { get; init; }
    public required BoxCollider TouchArea { get; init; }
    public required SlicedSprite Thumb { get; init; }

    /// <summary>The parent of the rows, with its origin at the top centre.</summary>
    public Node Content => Scroller.Node;

    /// <summary>Of the view, in design pixels.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>In design pixels.</summary>
    public float ContentHeight
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>Destroys the rows and goes back to the top.</summary>
    public void Clear()
    {
        Content.DestroyChildren();
        (ContentHeight, Scroller.scrollPos) = (0, 0);
    }

    /// <summary>Adds an empty row below the others, with its origin at its centre.</summary>
    public Node AddRow(string name, float height)
    {
        var row = Content.Child(name).At(0, -ContentHeight - (height / 2));
        ContentHeight += height;
        return row;
    }

    protected override void LateUpdate()
    {
        Thumb.Visible = ContentHeight > Size.Y;
        if (Thumb.Visible)
        {
            var track = Size.Y - (2 * ThumbInset);
            var length = MathF.Max(track * Size.Y / ContentHeight, ShortestThumb);
            var scrolled = Math.Clamp(Scroller.scrollPos / Scroller.scrollMinLimit, 0, 1);
            Thumb.Size = Thumb.Size with { Y = length };
            Thumb.At((Size.X - Thumb.Size.X) / 2, -ThumbInset - (scrolled * (track - length)), Thumb.Node.LocalZ);
        }
    }

    private void Refit()
    {
        Mask.Area = Rect.Anchored(Anchor.UpperCenter, Size / Screen.PixelsPerUnit);
        (TouchArea.Offset, TouchArea.Size) = (Mask.Area.Center, Mask.Area.Size);
        Scroller.scrollMinLimit = -MathF.Max(ContentHeight - Size.Y, 0) / Screen.PixelsPerUnit;
    }
}
