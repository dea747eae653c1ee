/*
 * Lists ordinary katanas for sale, and shows Kusanagi and Ikazuchi only when owned. Ownership is
 * read from GameData at each rebuild.
 */
namespace Zubalo.Game.Shop;

/// <summary>The katanas for sale, and the special swords once they are owned.</summary>
public sealed class ShopPageKatana : ShopListPage
{
    private static bool HasKusanagi => Data.HasUpgrade(UPGRADES.E_KUSANAGI);
    private static bool HasIkazuchi => Data.HasUpgrade(UPGRADES.E_IKAZUCHI);

    protected override void AddRows()
    {
        foreach (var katana in entries)
        {
            if (katana is not (UPGRADES.E_KUSANAGI or UPGRADES.E_IKAZUCHI))
            {
                // The &= can only clear sold, never set it: owning either special sword clears it
                // on the ordinary katanas.
                AddForSale(katana).sold &= !HasKusanagi && !HasIkazuchi;
            }
            else if (Data.HasUpgrade(katana))
            {
                AddSpecialSword(katana).Evaluate();
            }
        }
    }

    private static void ToggleKusanagi(bool isOn) => Data.UseKusanagi(isOn);

    private static void ToggleIkazuchi(bool isOn) => Data.UseIkazuchi(isOn);

    /// <summary>The better of the owned swords carries the one switch for both.</summary>
    private ShopEntry AddSpecialSword(UPGRADES sword)
    {
        var isIkazuchi = sword == UPGRADES.E_IKAZUCHI;
        // With both owned, Kusanagi becomes a plain exhibit and Ikazuchi gets the switch. With
        // Kusanagi alone, its own row gets it.
        if (HasIkazuchi && !isIkazuchi)
        {
            return AddExhibit(sword);
        }

        var row = AddEquipable(sword, isIkazuchi ? Data.enableIkazuchi : Data.enableKusanagi);
        row.equipBtn?.Toggled += isIkazuchi ? ToggleIkazuchi : ToggleKusanagi;
        return row;
    }
}
