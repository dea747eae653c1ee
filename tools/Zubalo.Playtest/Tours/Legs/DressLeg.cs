/*
 * Walks the online menu's dressing pages on two separate saves. The first player has gems to
 * spare, tries on an attachment, is handed the second boat through the save data and buys an
 * upgrade; BoatShop then starts another player who buys that boat in the shop.
 */
using Zubalo.Game.Lobby;

namespace Zubalo.Playtest.Tours;

/// <summary>The characters and boats of the online menu: their sections, the customization page and the boat pages.</summary>
public sealed class DressLeg : ITourLeg
{
    /// <summary>
    /// Seconds allowed for a page to move before the next click or picture; slower pages add to it.
    /// </summary>
    private const float Slide = 0.7f;

    public void Walk(PlayerOptions options)
    {
        using var player = Player.OnMap(
            data =>
            {
                // Set before the map opens, because without a nickname the hub asks for one first,
                // as LobbyLeg shows.
                GameConfig.Instance.onlineNickname = "Captain Reel";
                data.gem = 600;
            },
            options
        );
        player.OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(Slide);
        player.Wheel(-30).Wait(Slide).Screenshot("sections");
        player.Click("Kinto").Wait(Slide).Wait(0.5f).Screenshot("customize");
        player.Click("Kitsune Mask").Wait(0.3f).Screenshot("trying-on");
        player.Wheel(-8).Wait(Slide).Screenshot("customize-lists");
        player.Wheel(-30).Wait(Slide).Screenshot("customize-bottom");
        player.Click("BACK").Wait(Slide).Wheel(-30).Wait(Slide).Click("Boat Basic").Wait(Slide + 1);
        player.Screenshot("upgrades-basic").Click("BACK").Wait(Slide);
        // Ownership is written straight into the running save: the boat's own id, its default
        // parts and one further part. The manager has already built its view, so SyncBoat must
        // follow before the boat is clicked.
        player.Data.ownedOnlineUpg.AddRange([Oriental, .. Constants.DefaultBoatUpgrades[ONLINEBOATS.B_ORIENTAL]]);
        player.Data.ownedOnlineUpg.Add(Part("Guci Lvl.2"));
        player.Find<OnlineBoatManager>().SyncBoat();
        player.Click("Boat Oriental").Wait(Slide + 1).Screenshot("upgrades-oriental");
        player.Click("UPGRADE").Wait(Slide).Screenshot("upgrade-confirm").Click("OK").Wait(Slide + 1);
        player.Screenshot("upgrade-bought");
        BoatShop(options);
    }

    /// <summary>The boat shop of a player who owns only the first boat: buying the second, then its upgrades.</summary>
    private static void BoatShop(PlayerOptions options)
    {
        // The 150 gems have to cover the boat yet leave too few for the mask, since the last
        // picture is of the refusal.
        using var player = Player.OnMap(
            data =>
            {
                GameConfig.Instance.onlineNickname = "Captain Reel";
                data.gem = 150;
            },
            options
        );
        player.OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(Slide).Wheel(-7).Wait(Slide);
        player.Screenshot("shop-buttons").Click("BoatShop").Wait(Slide + 0.5f).Screenshot("boat-shop");
        player.Click("Boat Oriental").Wait(0.3f).Screenshot("boat-shop-oriental");
        player.Click("Button").Wait(Slide).Screenshot("boat-confirm").Click("OK").Wait(Slide + 0.5f);
        player.Screenshot("boat-bought").Click("UPGRADES").Wait(Slide + 1).Screenshot("boat-bought-upgrades");
        player.Click("BACK").Wait(Slide).Click("BACK").Wait(Slide).MoveTo(Screen.Size / 2).Wheel(-30).Wait(Slide);
        player.Click("Kinto").Wait(Slide);
        player.Click("Kitsune Mask").Wait(0.2f).Click("Button").Wait(0.6f).Screenshot("no-gems-attachment");
    }

    private static long Oriental => OnlineUpgrades.uxid(ONLINE_UPGRADES.U_BOATS, 1, 1);

    /// <summary>
    /// Looks up by display name, not by resource name; First throws if the name isn't in the table.
    /// </summary>
    private static long Part(string name) => Constants.onlineUpgList.First(item => item.Value.itemName == name).Key;
}
