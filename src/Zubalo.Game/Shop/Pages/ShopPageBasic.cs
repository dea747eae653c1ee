namespace Zubalo.Game.Shop;

/// <summary>A plain list of items for sale.</summary>
public class ShopPageBasic : ShopListPage
{
    protected override void AddRows()
    {
        foreach (var item in entries)
        {
            AddForSale(item);
        }
    }
}
