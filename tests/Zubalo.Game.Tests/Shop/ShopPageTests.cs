/*
 * Checks what the shop's pages show and allow: equipping, taking off, obsolete swords, locked
 * islands, leaving the shop, the fuel figure and the legibility of rows. Most tests enter through
 * Owning, which starts the shop with the given upgrades already owned, and then compare the page
 * with the fields in player.Data. The last test needs no clicks; it builds rows directly and
 * measures their labels.
 */
using Zubalo.Engine.Text;
using Zubalo.Game.Shop;
using Zubalo.Game.UIKit;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tests.Shop;

public sealed class ShopPageTests
{
    [Fact]
    public void ExactlyOneBoatIsEquipped()
    {
        using var player = Owning(E_SHIP_DUCK);

        // The second click lands on the same spot, on a boat already in use, and must leave it
        // equipped; a boat can be swapped but not taken off.
        player.Click("Boats").Click("E_SHIP_DUCK").Click(player.Pointer).Step();
        Assert.Equal(E_SHIP_DUCK, player.Data.equipedBoat);
        Assert.Single(player.Texts, "IN USE");

        player.Click("E_SHIP_DEF");
        Assert.Equal(E_SHIP_DEF, player.Data.equipedBoat);
    }

    [Fact]
    public void AnOutfitMustBeEarnedAndCanBeTakenOff()
    {
        using var player = Owning();
        player.Click("Outfits").Sees("Find the 12 days of christmas treasures").Wait(1);
        Assert.False(player.CanClick("E_OUTFIT_SANTA"));

        PreparedSaves.Own(player.Data, E_OUTFIT_SANTA);
        // The page is left and opened again after the grant, so the click meets a page opened with
        // the outfit owned.
        player.Click("BACK").Click("Outfits").Click("E_OUTFIT_SANTA");
        Assert.Equal(E_OUTFIT_SANTA, player.Data.equipedOutfit);
        // Unlike a boat, a worn outfit comes off with a second click and falls back to the default
        // one.
        player.Click("E_OUTFIT_SANTA");
        Assert.Equal(E_OUTFIT_DEFAULT, player.Data.equipedOutfit);
    }

    [Fact]
    public void TheSpecialSwordsMakeTheOthersObsoleteAndShareOneSwitch()
    {
        using var player = Owning(E_QUORILL, E_KUSANAGI, E_IKAZUCHI);
        (player.Data.enableKusanagi, player.Data.enableIkazuchi) = (true, true);
        player.Click("Katanas").Sees("obsolete").Wait(1);
        Assert.False(player.CanClick("E_SAKABATO"));

        // Both flags start on, and a single click on one sword turns both off, since the two share
        // their switch.
        player.ScrollTo("E_IKAZUCHI").Click("E_IKAZUCHI");

        Assert.False(player.CanClick("E_KUSANAGI"));
        Assert.Equal((false, false), (player.Data.enableKusanagi, player.Data.enableIkazuchi));
    }

    [Fact]
    public void LinesOpenAtTheIslandLastPlayedAndDinoNeedsItsBoat()
    {
        using var player = Venues.Enter(ShopLayout.Create, PreparedSaves.Rich);
        // Removing the Time Machine from the rich save brings back the condition that locks Dino
        // Island, whatever gold the player has.
        player.Data.upgrades[(int)E_SHIP_TIMEMACHINE] = 0;
        // The Lines page opens at this island, so Tranquil Island is out of view until the wheel
        // scrolls back.
        GameSession.Instance.currentIsland = ISLANDS.ISLAND_COVE;

        player.Click("Lines").Wait(1).Sees("Shipwreck Cove").DoesNotSee("Tranquil Island");
        Assert.True(player.CanClick(ShopLists.Lines(ISLANDS.ISLAND_COVE)[0].Key()));

        player.Wheel(5).Click("Dino Island").Sees("You need a Time Machine to unlock Dinosaur Island");
    }

    [Fact]
    public void BackLeavesAPageAndThenTheShopWhichGivesTheScreenItsTouchesBack()
    {
        using var player = Owning();
        player.Click("Fuel").Sees("Fuel Can").Click("BACK").Sees("UPGRADES").Click("BACK").Wait(1);
        Assert.Null(ZBUpgradeShop.Instance);
        // While the shop is up the screen's touches go elsewhere; once it has closed the camera
        // mask must be the UI layer again.
        Assert.Equal((LayerMask)Layers.UI, player.Find<UiCamera>().Mask);

        // The start page is set on the shop that Begin returns and still takes effect. Closing
        // from there leaves the shop altogether, and this second visit brings shopvisit to 2.
        new VenueVisit().Begin(ShopLayout.Create).initialPage = ZBUpgradeShop.PAGES.PAGE_FUELS;
        player.Sees("Fuel Can").Click("close").Wait(1);
        Assert.Null(ZBUpgradeShop.Instance);
        Assert.Equal(2, player.Data.shopvisit);
    }

    [Theory]
    [InlineData(0, "+0")]
    [InlineData(25, "+2")]
    [InlineData(35, "+4")]
    [InlineData(1004.9f, "+100")]
    public void TheFuelPageSaysHowMuchExtraFuelIsLeftInTenthsRoundedHalfToEven(float fuel, string shown)
    {
        using var player = Venues.Enter(ShopLayout.Create, data => data.extraFuel = fuel);

        player.Click("Fuel").Sees($"CURRENT FUEL : {shown}");
    }

    [Fact]
    public void EveryRowCanBeReadInEveryState()
    {
        using var player = Owning();
        var shelf = player.Find<ZBUpgradeShop>().Node;
        List<string> tooSmall = [];
        foreach (var item in Enumerable.Range(0, (int)E_NUMUPGRADES).Cast<UPGRADES>().Where(HasIcon))
        {
            var row = ShopEntryLayout.ForSale(shelf.Child("Row"), item);
            // The same row is switched through three states, for sale, locked and overpowered,
            // because each may bring a different text that has to fit.
            foreach (var (locked, overpowered) in new[] { (false, false), (true, false), (false, true) })
            {
                (row.locked, row.overpowered) = (locked, overpowered);
                Label[] texts = [row.entryTitle, row.entryDesc];
                // A text counts as unreadable when fitting it into its label pushes the size below
                // 20. Offenders are gathered over the whole loop, so one failure names them all.
                tooSmall.AddRange(texts.Where(text => text.FittedSize < 20).Select(text => text.Text));
            }
        }

        Assert.Equal("", string.Join('\n', tooSmall.Distinct()));
    }

    private static bool HasIcon(UPGRADES item) => Constants.UPGSPRITE[(int)item] != "";

    private static Player Owning(params UPGRADES[] upgrades) =>
        Venues.Enter(ShopLayout.Create, data => PreparedSaves.Own(data, upgrades));
}
