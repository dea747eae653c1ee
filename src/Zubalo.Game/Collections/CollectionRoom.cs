namespace Zubalo.Game.Collections;

/// <summary>A venue that is one scrolling column of collapsible lists, built as it starts.</summary>
public abstract class CollectionRoom<T>(VenueFrame frame) : Venue
    where T : CollapsibleList
{
    protected CollapsibleColumn<T> collapsibleItems { get; } = new(total => frame.List.ContentHeight = total);

    /// <summary>The parent of the lists.</summary>
    protected Node listRootObj => frame.List.Content;

    protected override void Start()
    {
        base.Start();
        frame.View.Adjust();

        // The thumb is drawn for parchment, and these windows are dark.
        frame.List.Thumb.Additive = true;
        Initialize();
    }

    protected abstract void Initialize();

    /// <summary>Brings a list's header as near to the top of the view as the column's height allows.</summary>
    protected void ScrollTo(T list)
    {
        var scroller = frame.List.Scroller;
        scroller.scrollPos = MathF.Max(collapsibleItems.ScrollPositionOf(list), scroller.scrollMinLimit);
    }
}
