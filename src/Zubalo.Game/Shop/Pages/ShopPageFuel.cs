namespace Zubalo.Game.Shop;

/// <summary>The fuel tanks.</summary>
public sealed class ShopPageFuel : ShopPageBasic
{
    protected override void AddRows()
    {
        AddHeading("TANKS FOR YOUR DRILL");
        base.AddRows();
    }
}
