/*
 * Puts the question for upgradeType, which must be set before the page is opened because
 * Initialize reads it then. The answer leaves through onConfirmed, and the shop does the buying.
 */
namespace Zubalo.Game.Shop;

/// <summary>Asks whether to buy an item.</summary>
public sealed class ShopPageConfirm : ShopPage
{
    public static readonly Vector2 IconBox = new(190);

    public event Action<ShopPageConfirm>? onConfirmed;

    public required Sprite confirmItem { get; init; }
    public required Label confirmQuestion { get; init; }
    public required Label Description { get; init; }

    public UPGRADES upgradeType { get; set; } = UPGRADES.E_NOTHING;

    public override void Initialize()
    {
        var (name, price) = (TextConst.TEXT[upgradeType.Key()], Utility.UpgPrice(upgradeType));
        confirmQuestion.Text = price == 0 ? $"Get {name} for \nFREE ?" : $"Buy {name} for \n{price:N0}~ ?";
        Description.Text = TextConst.SafeGet(upgradeType.Key() + "_DESC");
        confirmItem.Show(Constants.UPGSPRITE[(int)upgradeType]);
        confirmItem.FitInto(IconBox, float.MaxValue);
    }

    public void ConfirmOkay()
    {
        // Listeners run first, so the pages beneath are refreshed before this one slides away. It
        // closes even when the purchase is refused.
        onConfirmed?.Invoke(this);
        FinishPage();
    }

    public void ConfirmCancel() => FinishPage();
}
