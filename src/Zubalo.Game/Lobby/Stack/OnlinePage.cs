namespace Zubalo.Game.Lobby;

/// <summary>A page of the online menu, hanging from its top centre in the menu's scroll view.</summary>
public abstract class OnlinePage : Component
{
    public event Action<OnlinePage>? onHeightChanged;
    public event Action<OnlinePage>? onPageFinished;

    public required O_PAGES OnlinePageID { get; init; }

    /// <summary>What lies outside the page, and slides with it.</summary>
    public OnlinePageLink? PageElementsLink { get; init; }

    /// <summary>Stays at the foot of the screen while the page scrolls, and slides with it.</summary>
    public Node? FooterElement { get; init; }

    /// <summary>Masks that are refitted as the page opens.</summary>
    public UIMaskBorder? UIBorderObject { get; init; }

    /// <summary>The page's own scroll view, for a page that takes its input itself.</summary>
    public ScrollList? scrollViewModifier { get; init; }

    /// <summary>The menu shows the gem count in place of its title over this page.</summary>
    public bool IsShopPage { get; init; }

    /// <summary>The character is dressed on this page.</summary>
    public bool IsDressingPage { get; init; }

    /// <summary>While this page is on top, the menu's scroll view takes no touches, and <see cref="scrollViewModifier"/> gives the view's height.</summary>
    public bool ModifyInputReceiver { get; init; }

    /// <summary>A fixed height in design pixels; 0 leaves it to <see cref="height"/>'s setter.</summary>
    public float definedHeight { get; init; }

    /// <summary>In design pixels.</summary>
    public float height
    {
        get => definedHeight != 0 ? definedHeight : field;
        set
        {
            field = value;
            onHeightChanged?.Invoke(this);
        }
    }

    /// <summary>The scroll position at which the page opens, in world units: 0 or less.</summary>
    public float initialScroll { get; init; }

    /// <summary>What this kind of page does each time it is opened, before <see cref="Initialize"/>.</summary>
    public virtual void SetUp() { }

    public virtual void Initialize(int param) { }

    /// <summary>Runs after each purchase while the page is on the stack.</summary>
    public virtual void Refresh() { }

    public virtual bool Scrollable() => true;

    /// <summary>What this kind of page does as the stack begins to close it.</summary>
    public virtual void Leaving(OnlinePageContainer stack) { }

    /// <summary>Asks to be closed.</summary>
    public void FinishPage() => onPageFinished?.Invoke(this);
}
