namespace Zubalo.Game.Shop;

/// <summary>A page of the shop, hanging from its top centre.</summary>
public class ShopPage : Component
{
    public event Action<ShopPage>? onHeightChanged;
    public event Action<ShopPage>? onPageFinished;

    public required ZBUpgradeShop.PAGES pageID { get; init; }

    /// <summary>Shown on the shop's ribbon.</summary>
    public required string Title { get; init; }

    /// <summary>In design pixels.</summary>
    public float height
    {
        get;
        set
        {
            field = value;
            onHeightChanged?.Invoke(this);
        }
    }

    /// <summary>The scroll position at which the page opens, in world units: 0 or less.</summary>
    public virtual float initialScroll => 0;

    /// <summary>Runs each time the page is opened.</summary>
    public virtual void Initialize() { }

    /// <summary>Runs after each purchase while the page is on the stack.</summary>
    public virtual void Refresh() { }

    /// <summary>Asks to be closed.</summary>
    public void FinishPage() => onPageFinished?.Invoke(this);
}
