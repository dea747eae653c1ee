/*
 * Rebuilds its rows on each opening and after each purchase, so a boat just bought moves from the
 * lower section to the upper. The _owned list links the rows, letting ChangeEquipped turn the
 * others off.
 */
namespace Zubalo.Game.Shop;

/// <summary>The owned boats, exactly one of which is equipped, above those for sale.</summary>
public sealed class ShopPageBoats : ShopListPage
{
    private readonly List<ShopEntry> _owned = [];

    protected override void AddRows()
    {
        AddHarbourView();
        AddHeading("YOUR BOATS");
        // The rows from the last build were destroyed with the page's children.
        _owned.Clear();
        foreach (var boat in entries.Where(Data.HasUpgrade))
        {
            var row = AddEquipable(boat, boat == Data.equipedBoat);
            (row.sold, row.StaysEquipped) = (true, true);
            row.equipBtn?.Toggled += _ => ChangeEquipped(row);
            _owned.Add(row);
        }

        if (_owned.Count < entries.Count)
        {
            AddHeading("FOR SALE");
            foreach (var boat in entries.Where(boat => !Data.HasUpgrade(boat)))
            {
                AddForSale(boat);
            }
        }
    }

    private void ChangeEquipped(ShopEntry row)
    {
        // A row that goes off is ignored, so turning the others off below changes no boat.
        if (row.equipped)
        {
            Data.WearBoat(row.upgrade);
            _owned.ForEach(other => other.equipped = other == row);
        }
    }
}
