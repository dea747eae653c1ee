namespace Zubalo.Game.Shop;

/// <summary>The shop that a row for sale offers its upgrade to, when it is touched.</summary>
public interface IUpgradeSeller
{
    void ItemClicked(ShopEntry row);
}
