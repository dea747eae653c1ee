namespace Zubalo.Game.Puzzle;

/// <summary>The tray along the bottom of the room. It scrolls sideways, and comes to rest on a whole piece.</summary>
public sealed class PuzzleDashboard : Component
{
    /// <summary>From one piece to the next, in world units.</summary>
    public const float ItemGapVal = 1.5f;

    private const float dashboardWidth = 6.3f;
    private const float FirstItemX = -2.5f;

    private readonly ScrollMotion _motion = new();
    private readonly axisSnap asnap = new() { snapInterval = ItemGapVal };
    private bool _isSnapping;

    public required BoxCollider Area { get; init; }
    public required Node ItemsRoot { get; init; }
    public required List<DraggedItem> Items { get; init; }

    /// <summary>Says what there is to do.</summary>
    public required Label Hint { get; init; }

    public required Label PlacedCount { get; init; }

    /// <summary>The piece that the latest touch came down on, if it may be dragged.</summary>
    public DraggedItem? tappedItem { get; private set; }

    public float scrollPos => _motion.Position;

    private float scrollMax =>
        MathF.Ceiling(MathF.Max((ItemGapVal * Items.Count) - dashboardWidth, 0) / ItemGapVal) * ItemGapVal;

    public void Reset()
    {
        (_motion.Min, asnap.snapMinInterval, _isSnapping) = (-scrollMax, -Items.Count, false);
        _motion.JumpTo(0);
        RepositionItems();
        SyncItemSlot();
    }

    /// <summary>Takes a piece out of the tray with its tile, and closes the gap.</summary>
    public void RemoveItem(DraggedItem item)
    {
        Items.Remove(item);
        item.Slot.Destroy();
        RepositionItems();
    }

    public void SyncItemSlot()
    {
        foreach (var item in Items)
        {
            item.Sync(GameData.Instance);
        }

        var placed = Items.Count(item => item.placed);
        PlacedCount.Text = $"{placed}/{Items.Count}";
        Hint.Text =
            placed == Items.Count ? "Every artefact is home!"
            : Items.Any(item => item.IsDraggable) ? "Drag an artefact up to its place"
            : "Slash ruins at sea to find artefacts";
    }

    public bool Contains(Vector2 worldPoint) => Area.Contains(worldPoint);

    public void TouchBegin(Vector2 worldPoint)
    {
        (tappedItem, _isSnapping) = (GetSelected(worldPoint), false);
        _motion.BeginDrag();
        if (tappedItem is not null)
        {
            Log.Info($"Tapped = {tappedItem.PieceID}");
        }
    }

    /// <summary>Follows a finger that is <paramref name="travel"/> to the right of where it came down.</summary>
    public void TouchMoved(float travel)
    {
        if (_motion.IsDragging)
        {
            _motion.Drag(-travel);
        }
    }

    public void TouchEnd()
    {
        if (_motion.IsDragging)
        {
            _motion.EndDrag();
            _motion.JumpTo(scrollPos);
            _isSnapping = asnap.BeginSnap(scrollPos);
        }
    }

    public void Wheel(float notches)
    {
        if (!_isSnapping)
        {
            _motion.GlideBy(MathF.Sign(notches) * ItemGapVal);
        }
    }

    protected override void Update()
    {
        if (_isSnapping)
        {
            _motion.JumpTo(asnap.value);
            _isSnapping = asnap.snapping;
        }
        else
        {
            _motion.Advance();
        }

        ItemsRoot.LocalX = scrollPos;
    }

    private static DraggedItem? GetSelected(Vector2 worldPoint) =>
        World.Colliders.Raycast(worldPoint, Layers.UI4)?.Node.Find<DraggedItem>() is { IsDraggable: true } item
            ? item
            : null;

    private void RepositionItems()
    {
        foreach (var (index, item) in Items.Index())
        {
            item.Slot.LocalX = FirstItemX + (index * ItemGapVal);
        }
    }
}
