namespace Zubalo.Game.UIKit;

/// <summary>Scrolls its own node by drags and wheel turns on a touch area, and passes taps on to the items inside it.</summary>
/// <remarks>The node sits at minus the scroll position. Its items lie on its layer, which the UI camera must ignore.</remarks>
public sealed class ScrollingControl : Component
{
    private readonly List<Collider> _hits = [];
    private readonly List<Collider> _pressHits = [];
    private readonly UiItem uiItem;
    private Vector2 startScroll;

    public ScrollingControl(UiItem touchArea)
    {
        uiItem = touchArea;
        touchArea.Pressed += TouchBegin;
        touchArea.Released += TouchEnd;
    }

    public event Action<ScrollingControl>? OnBeginScrolling;
    public event Action<ScrollingControl>? OnFinishScrolling;

    /// <summary>The camera that shows the content; the main UI camera unless set.</summary>
    public Camera? camera2d { get; set; }

    public ScrollAxis sa { get; init; } = ScrollAxis.Y;
    public ScrollMotion Motion { get; init; } = new();

    /// <summary>Off for a surface that must not come to rest between its stops.</summary>
    public bool FollowsWheel { get; init; } = true;

    public float scrollMinLimit
    {
        get => Motion.Min;
        set => Motion.Min = value;
    }

    public float scrollMaxLimit
    {
        get => Motion.Max;
        set => Motion.Max = value;
    }

    public float scrollPos
    {
        get => Motion.Position;
        set
        {
            Motion.JumpTo(value);
            Apply();
        }
    }

    /// <summary>The item of the content that is under the pointer.</summary>
    public UiItem? hoveredItem => GetChildControl(Input.Pointer);

    private Vector2 PointerInWorld => camera2d?.ToWorld(Input.Pointer) ?? default;

    /// <summary>Everything of the content under the last press, nearest first, whether it takes taps or not.</summary>
    public IReadOnlyList<Collider> PressHits => _pressHits;

    /// <summary>Whether a press on this item is a press on the scroller.</summary>
    public bool IsFedBy(UiItem? item) => item == uiItem;

    /// <summary>Goes back to the start and drops every subscriber.</summary>
    public void Reset()
    {
        (OnBeginScrolling, OnFinishScrolling) = (null, null);
        scrollPos = 0;
    }

    /// <summary>The item that a tap at a screen position would click.</summary>
    public UiItem? GetChildControl(Vector2 screen)
    {
        if (camera2d is not null)
        {
            World.Colliders.RaycastAll(camera2d.ToWorld(screen), Node.Layer, _hits);
            foreach (var hit in _hits)
            {
                // A bare collider only marks a place, for whoever reads the hits of a press.
                if (hit.Node.IsWithin(Node) && hit.Node.Find<UiItem>() is { } item)
                {
                    return item.IsRunning && item != uiItem ? item : null;
                }
            }
        }

        return null;
    }

    private void CollectPressHits()
    {
        _pressHits.Clear();
        if (camera2d is not null)
        {
            World.Colliders.RaycastAll(camera2d.ToWorld(Input.Pointer), Node.Layer, _hits);
            _pressHits.AddRange(_hits.Where(hit => hit.Node.IsWithin(Node)));
        }
    }

    protected override void Start() => camera2d ??= MainUiCamera.Find();

    protected override void Update()
    {
        if (Motion.IsDragging)
        {
            TrackScroll();
        }
        else if (FollowsWheel && Input.Wheel != 0 && IsFedBy(World.Touches.ItemAt(Input.Pointer)))
        {
            // Turning the wheel towards the player shows what is further down, or further right.
            Motion.GlideBy(
                Input.Wheel * (sa == ScrollAxis.Y ? ScrollMotion.UnitsPerNotch : -ScrollMotion.UnitsPerNotch)
            );
        }

        Motion.Advance();
        Apply();
    }

    protected override void OnDisabled()
    {
        if (Motion.IsDragging)
        {
            Motion.EndDrag();
        }
    }

    private void TouchBegin()
    {
        // A finger that slides off the touch area and back presses it a second time.
        if (IsRunning && !Motion.IsDragging)
        {
            startScroll = PointerInWorld;
            CollectPressHits();
            OnBeginScrolling?.Invoke(this);
            Motion.BeginDrag();
        }
    }

    private void TrackScroll() => Motion.Drag((PointerInWorld - startScroll)[(int)sa]);

    private void TouchEnd()
    {
        if (!Motion.IsDragging)
        {
            return;
        }

        TrackScroll();
        Motion.EndDrag();
        OnFinishScrolling?.Invoke(this);
        var isTap =
            Input.Phase == TouchPhase.Ended
            && Vector2.Distance(PointerInWorld, startScroll) < ScrollMotion.TapDistance
            && IsFedBy(World.Touches.ItemAt(Input.Pointer));
        if (isTap)
        {
            hoveredItem?.Tap();
        }
    }

    private void Apply()
    {
        var position = Node.LocalPosition;
        position[(int)sa] = -Motion.Position;
        Node.LocalPosition = position;
    }
}
