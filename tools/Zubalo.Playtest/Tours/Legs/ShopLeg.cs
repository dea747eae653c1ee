/*
 * Walks through the shop's pages from a mid-game save and buys one fishing line on the way. Pages
 * are opened from the categories and left by BACK, which is what makes the next category
 * clickable. Late in the walk more items are put into the save directly, to picture the special
 * swords and a worn outfit.
 */
using Zubalo.Game.Shop;
using Zubalo.Playtest.Presets;

namespace Zubalo.Playtest.Tours;

/// <summary>Every page of the shop, and a purchase.</summary>
public sealed class ShopLeg : ITourLeg
{
    /// <summary>
    /// Waited after a click or a turn of the wheel, so that the page has come to rest before its
    /// picture.
    /// </summary>
    private const float Slide = 0.6f;

    public void Walk(PlayerOptions options)
    {
        using var player = Venues.Enter(ShopLayout.Create, MidGame, options);
        GameSession.Instance.currentIsland = ISLANDS.ISLAND_TRANQUIL;
        player.Screenshot("categories").Click("Lines").Wait(Slide).Screenshot("lines");
        player.Click("ELINE_200M").Wait(Slide).Screenshot("confirm");
        player.Click("accept").Wait(0.4f).Screenshot("bought");
        player.Click("Tranquil").Click("Shipwreck").Wait(Slide).Screenshot("islands").Click("BACK");
        foreach (var page in new[] { "Weights", "Katanas", "Fuel", "Specials", "Outfits" })
        {
            player.Click(page).Wait(Slide).Screenshot(page.ToLowerInvariant()).Click("BACK");
        }

        player.Click("Boats").Click("E_SHIP_DUCK").Wait(Slide).Screenshot("boats");
        player.Wheel(-20).Wait(Slide).Screenshot("boats-for-sale").Click("BACK");
        // Granted only after the loop has pictured the Katanas and Outfits pages, so those earlier
        // pictures are without these items.
        PreparedSaves.Own(player.Data, [UPGRADES.E_KUSANAGI, UPGRADES.E_IKAZUCHI, UPGRADES.E_OUTFIT_SANTA]);
        player.Click("Katanas").Wait(Slide).Wheel(-20).Wait(Slide).Screenshot("special-swords").Click("BACK");
        player.Click("Outfits").Click("E_OUTFIT_SANTA").Wait(Slide).Screenshot("outfit-worn");
    }

    private static void MidGame(GameData data)
    {
        data.money = 4_820;
        PreparedSaves.Own(data, [UPGRADES.ELINE_125M, UPGRADES.E_QUORILL, UPGRADES.E_FUEL100, UPGRADES.E_SHIP_DUCK]);
    }
}
