/*
 * Shows owned outfits with a switch and the rest as locked exhibits, and keeps the switches in
 * _owned in step with the outfit in GameData.
 */
namespace Zubalo.Game.Shop;

/// <summary>The outfits, which are earned elsewhere. At most one is worn.</summary>
public sealed class ShopPageOutfit : ShopListPage
{
    private readonly List<ShopEntry> _owned = [];

    protected override void AddRows()
    {
        AddHarbourView();
        AddHeading("YOUR WARDROBE");
        _owned.Clear();
        foreach (var outfit in entries)
        {
            if (Data.HasUpgrade(outfit))
            {
                var row = AddEquipable(outfit, outfit == Data.equipedOutfit);
                row.equipBtn?.Toggled += _ => ChangeEquipped(row);
                _owned.Add(row);
            }
            else
            {
                AddExhibit(outfit).locked = true;
            }
        }
    }

    private void ChangeEquipped(ShopEntry row)
    {
        if (row.equipped)
        {
            // Worn before the others go off, so a row going off no longer matches equipedOutfit
            // and cannot bring back the default. Only switching off the worn outfit does that.
            Data.WearOutfit(row.upgrade);
            _owned.ForEach(other => other.equipped = other == row);
        }
        else if (row.upgrade == Data.equipedOutfit)
        {
            Data.WearOutfit(UPGRADES.E_OUTFIT_DEFAULT);
        }
    }
}
