namespace Zubalo.Game.UIKit;

/// <summary>A list that slides down from behind a toggle. Each item's height is that of its box collider.</summary>
public sealed class ObjectDropDown : Component
{
    private const ulong SlideMilliseconds = 100;

    private readonly List<Node> dropDownItems = [];
    private readonly UiToggle toggleBtn;
    private bool prevOn;

    public ObjectDropDown(UiToggle toggle)
    {
        toggleBtn = toggle;
        toggle.Toggled += OnToggle;
    }

    public event Action<ObjectDropDown>? onCollapsed;
    public event Action<ObjectDropDown>? onExpanded;

    public required Node itemsRoot { get; init; }

    /// <summary>Hides the items behind the header while the list is open or moving.</summary>
    public required Node maskObj { get; init; }

    /// <summary>The gap between the header and the first item.</summary>
    public float itemStartY { get; init; }

    /// <summary>Where the items wait while the list is closed.</summary>
    private Vector3 Raised => new(0, dropDownItems.Count > 0 ? HeightOf(dropDownItems[0]) * dropDownItems.Count : 0, 0);

    public void AddItem(Node item)
    {
        dropDownItems.Add(item);
        item.SetParent(itemsRoot);
    }

    /// <summary>Stacks the items and closes the list.</summary>
    public void UpdateList()
    {
        foreach (var (index, item) in dropDownItems.Index())
        {
            item.LocalPosition = new Vector3(0, -((HeightOf(item) * (index + 1)) + itemStartY), item.LocalZ);
        }

        InstantCollapse();
    }

    public void Expand()
    {
        ShowItems(true);
        itemsRoot.Move(Raised, Vector3.Zero, SlideMilliseconds, () => onExpanded?.Invoke(this));
    }

    public void Collapse() =>
        itemsRoot.Move(
            Vector3.Zero,
            Raised,
            SlideMilliseconds,
            () =>
            {
                ShowItems(prevOn);
                onCollapsed?.Invoke(this);
            }
        );

    public void InstantCollapse()
    {
        itemsRoot.LocalY = Raised.Y;
        ShowItems(false);
        toggleBtn.IsOn = prevOn = false;
    }

    /// <summary>The header and whatever of the list is showing, in the world.</summary>
    public Rect GetBounds() =>
        Node.FindAllInChildren<Collider>().Select(collider => collider.Bounds).Aggregate((a, b) => a.Union(b));

    private static float HeightOf(Node item) => item.Get<BoxCollider>().Bounds.Height;

    private void OnToggle(bool isOn)
    {
        if (isOn == prevOn)
        {
            return;
        }

        prevOn = isOn;
        if (isOn)
        {
            Expand();
        }
        else
        {
            Collapse();
        }
    }

    private void ShowItems(bool isShown)
    {
        maskObj.Active = isShown;
        dropDownItems.ForEach(item => item.Active = isShown);
    }
}
