namespace Zubalo.Game.UIKit;

/// <summary>Rows that fold away under a header. Lengths are design pixels.</summary>
public class CollapsibleList : Component
{
    private readonly SimpleFSM<States> fsm = new();
    private float totalHeight;
    private float scrollTick;

    /// <summary>How far the rows are pushed up under the header: from 0 to <see cref="totalHeight"/>.</summary>
    private float scrollPos;

    public CollapsibleList(SectionHeader header)
    {
        Header = header;
        header.Toggle.Toggled += ToggleState;
        fsm.Initialize(
            new()
            {
                [States.COLLAPSING] = new(OnEnter: BeginFolding, OnUpdate: COLLAPSING_Update),
                [States.EXPANDING] = new(OnEnter: BeginFolding, OnUpdate: EXPANDING_Update),
                [States.COLLAPSED] = new(OnEnter: () => header.Body.Active = false),
                [States.EXPANDED] = new(OnEnter: () => header.Body.Active = true),
            }
        );
        fsm.ChangeState(States.COLLAPSED);
    }

    public event Action<CollapsibleList>? OnHeightChanged;

    public enum States
    {
        COLLAPSING,
        EXPANDING,
        COLLAPSED,
        EXPANDED,
    }

    public SectionHeader Header { get; }

    /// <summary>The seconds that folding takes; 0 folds at once.</summary>
    public float collapseTick { get; set; }

    /// <summary>The room that the header and the visible rows take.</summary>
    public float height => SectionHeader.Height + totalHeight - scrollPos;

    public bool expand
    {
        get => fsm.State == States.EXPANDED;
        set
        {
            if (value != (fsm.State is States.EXPANDING or States.EXPANDED))
            {
                fsm.ChangeState(value ? States.EXPANDING : States.COLLAPSING);
                if (collapseTick == 0)
                {
                    fsm.Update();
                }
            }
        }
    }

    /// <summary>Adds an empty row below the others, with its origin at its centre.</summary>
    public Node AddRow(string name, float rowHeight)
    {
        var row = Header.Body.Child(name).At(0, -totalHeight - (rowHeight / 2));
        totalHeight += rowHeight;
        return row;
    }

    /// <summary>Opens or closes the list without folding, once it has its rows.</summary>
    public void Settle(bool expanded)
    {
        fsm.ChangeState(expanded ? States.EXPANDED : States.COLLAPSED);
        Header.Toggle.IsOn = expanded;
        Fold(expanded ? 0 : 1);
    }

    /// <summary>Opens the list as its header's toggle turns on, and closes it as it turns off.</summary>
    public void ToggleState(bool isOn) => expand = isOn;

    /// <summary>Sets the height of the rows, for a list whose one body changes size; it stays as open as it was.</summary>
    protected void Resize(float bodyHeight)
    {
        var hidden =
            fsm.State == States.COLLAPSED ? 1
            : totalHeight == 0 ? 0
            : scrollPos / totalHeight;
        totalHeight = bodyHeight;
        Fold(hidden);
    }

    /// <summary>The player has closed the list.</summary>
    protected virtual void OnCollapsed() { }

    protected override void Update() => fsm.Update();

    private void BeginFolding()
    {
        Header.Body.Active = true;
        if (scrollTick >= collapseTick)
        {
            scrollTick = 0;
        }
    }

    private void COLLAPSING_Update()
    {
        Fold(Ease.CubicEaseIn.At(Advance()));
        if (scrollTick == collapseTick)
        {
            fsm.ChangeState(States.COLLAPSED);
            OnCollapsed();
        }
    }

    private void EXPANDING_Update()
    {
        Fold(1 - Ease.CubicEaseOut.At(Advance()));
        if (scrollTick == collapseTick)
        {
            fsm.ChangeState(States.EXPANDED);
        }
    }

    /// <summary>Moves the fold on by a frame, and returns the share of it that is done.</summary>
    private float Advance()
    {
        scrollTick = MathF.Min(scrollTick + Time.Delta, collapseTick);
        return collapseTick == 0 ? 1 : scrollTick / collapseTick;
    }

    private void Fold(float hiddenShare)
    {
        scrollPos = totalHeight * hiddenShare;
        Header.Body.At(0, scrollPos - SectionHeader.Height);
        OnHeightChanged?.Invoke(this);
    }
}
