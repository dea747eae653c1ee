namespace Zubalo.Game.Map;

/// <summary>Scrolls the chart on its node by drags and wheel turns, and tells a tap on an island from a drag.</summary>
public sealed class ChartScroller : Component
{
    private const float AutoScrollSecondsPerUnit = 0.1f;

    private readonly ScrollMotion _motion = new();
    private readonly UiItem worldMapUIItem;
    private readonly UiCamera uiCamera;
    private float lastScrollPos;
    private float startScroll;
    private ISLANDS curClick = ISLANDS.ISLAND_UNKNOWN;

    public ChartScroller(UiItem touchArea, UiCamera camera)
    {
        (worldMapUIItem, uiCamera) = (touchArea, camera);
        touchArea.Pressed += BeginScroll;
        touchArea.Released += EndScroll;
    }

    public event Action<ISLANDS>? IslandTapped;

    /// <summary>The chart's x: 0 at its left end, and below 0 from there on.</summary>
    public float scrollPos => _motion.Position;

    public float scrollMinLimit
    {
        get => _motion.Min;
        set => _motion.Min = value;
    }

    public bool IsDragging => _motion.IsDragging;

    private float PointerX => uiCamera.Camera.ToWorld(Input.Pointer).X;

    /// <summary>Jumps back to the left end.</summary>
    public void Rewind()
    {
        _motion.JumpTo(0);
        Node.LocalX = scrollPos;
    }

    /// <summary>Glides to a position. Nothing takes touches on the way.</summary>
    public void AutoScroll(float targetX)
    {
        var seconds = MathF.Abs(scrollPos - targetX) * AutoScrollSecondsPerUnit;
        _motion.GlideTo(targetX, seconds);
        uiCamera.Enabled = false;
        After(seconds, () => uiCamera.Enabled = true);
    }

    public ISLANDS RaycastIsland(Vector2 screen)
    {
        var hit = uiCamera.Raycast(screen, Node.Layer)?.Node;
        return hit?.Find<OpenwaterIsland>() is not null
            ? ISLANDS.ISLAND_OPENWATER
            : hit?.Find<WorldmapIsland>()?.islandID ?? ISLANDS.ISLAND_UNKNOWN;
    }

    protected override void Update()
    {
        if (IsDragging)
        {
            TrackScroll();
        }
        else if (Input.Wheel != 0 && World.Touches.ItemAt(Input.Pointer) == worldMapUIItem)
        {
            _motion.GlideBy(Input.Wheel * ScrollMotion.UnitsPerNotch);
        }

        _motion.Advance();
        Node.LocalX = scrollPos;
    }

    private void BeginScroll()
    {
        // A finger that slides over a button and back presses the chart a second time.
        if (!IsDragging)
        {
            (startScroll, lastScrollPos, curClick) = (PointerX, scrollPos, RaycastIsland(Input.Pointer));
            _motion.BeginDrag();
        }
    }

    private void TrackScroll() => _motion.Drag(startScroll - PointerX);

    private void EndScroll()
    {
        if (!IsDragging)
        {
            return;
        }

        TrackScroll();
        var isTap = Input.Phase == TouchPhase.Ended && MathF.Abs(lastScrollPos - scrollPos) < ScrollMotion.TapDistance;
        _motion.EndDrag();
        if (isTap && curClick != ISLANDS.ISLAND_UNKNOWN && RaycastIsland(Input.Pointer) == curClick)
        {
            IslandTapped?.Invoke(curClick);
        }
    }
}
