/*
 * Buys lines, fuel, weights and boats in the shop and checks both the purse and what the player
 * then owns. Venues.Enter opens the shop with prepared data, a click on an item raises a question,
 * and accept completes the purchase. Several tests write to player.Data while the shop is open,
 * which works because price and ownership are checked against the current data. Restarts show that
 * a purchase was saved.
 */
using Zubalo.Game.Shop;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tests.Shop;

public sealed class PurchaseTests
{
    /// <summary>
    /// Kept as an int because it indexes the per-island arrays in the save data; it is cast back
    /// where ISLANDS is wanted.
    /// </summary>
    private const int Tranquil = (int)ISLANDS.ISLAND_TRANQUIL;

    [Fact]
    public void ABoughtLineUnlocksTheNextAndIsStillThereAfterARestart()
    {
        using var player = Venues.Enter(ShopLayout.Create, data => data.money = 5_000);
        player.Click("Lines").Click("Tranquil Island").Sees("Purchase 125m fishing line to unlock");
        Assert.False(player.CanClick("ELINE_200M"));

        player.Click("Line Upgrade (125m) - 60~").Sees("Buy Line Upgrade (125m) for 60~ ?").Click("accept");
        player.Hears("UPGRADE_SOUND").Sees("4,940~").Wait(1);
        Assert.False(player.CanClick("ELINE_125M"));
        Assert.True(player.CanClick("ELINE_200M"));

        player.RestartGame();
        // 5,000 less the price of 60 leaves 4,940, and the island's greatest depth follows the
        // bought line to 125.
        Assert.Equal((4_940, 125), (player.Data.money, player.Data.Island_maxDepth[Tranquil]));
    }

    [Fact]
    public void OneGoldShortIsRefusedAndTheExactPriceIsEnough()
    {
        using var player = Venues.Enter(ShopLayout.Create);
        // One below the price: the refusal is a sound and no question, so there is no accept
        // button to click. The increment further down makes it the exact price, which leaves a
        // purse of 0.
        player.Data.money = Utility.UpgPrice(E_FUEL100) - 1;
        player.Click("Fuel").Click("E_FUEL100").Hears("BUTTON_NEGATIVE").Wait(1);
        Assert.False(player.CanClick("accept"));

        player.Data.money++;
        player.Click("E_FUEL100").Click("accept").Wait(1);
        Assert.Equal((0, true), (player.Data.money, player.Data.HasUpgrade(E_FUEL100)));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(1_000, true)]
    public void NothingIsPaidWhenTheGoldWentOrTheItemCameWhileTheQuestionWasUp(long gold, bool isOwned)
    {
        using var player = Venues.Enter(ShopLayout.Create, data => data.money = 1_000);
        player.Click("Fuel").Click("E_FUEL100").Sees("Buy Fuel");
        (player.Data.money, player.Data.upgrades[(int)E_FUEL100]) = (gold, isOwned ? GameData.UpgradeOwned : 0);

        // The question was raised while the purchase was still allowed, so accept has to check
        // again and change neither gold nor ownership.
        player.Click("accept").Hears("BUTTON_NEGATIVE");

        Assert.Equal((gold, isOwned), (player.Data.money, player.Data.HasUpgrade(E_FUEL100)));
    }

    [Theory]
    [InlineData("CANCEL")]
    [InlineData("BACK")]
    public void DecliningBuysNothingAndReturnsToTheSamePlaceInTheList(string button)
    {
        using var player = Venues.Enter(ShopLayout.Create, data => data.money = 100_000);
        player.Click("Specials").Wait(1).ScrollTo("E_DIAMONDDRILL");
        // The row's position is noted after scrolling, so a list that jumped back to its top on
        // return would fail the comparison.
        var place = player.PointOf("E_DIAMONDDRILL");

        player.Click("E_DIAMONDDRILL").Wait(1).Click(button).Wait(1);

        Assert.Equal(place.Y, player.PointOf("E_DIAMONDDRILL").Y, tolerance: 1);
        Assert.Equal(100_000, player.Data.money);
    }

    [Fact]
    public void ABoughtWeightIsWhereTheNextRunStarts()
    {
        using var player = Venues.Enter(ShopLayout.Create, PreparedSaves.Early);
        var weight = ShopLists.Weights(ISLANDS.ISLAND_TRANQUIL)[0];

        player.Click("Weights").Click("Tranquil Island").Click(weight.Key()).Click("accept").Wait(1);

        // The new depth must apply at once in the running session and also be found in the save
        // after a restart.
        Assert.Equal(Utility.WeightDepth(weight), GameSession.Instance.StartDepth((ISLANDS)Tranquil));
        Assert.Equal(Utility.WeightDepth(weight), player.RestartGame().Data.Island_startDepth[Tranquil]);
    }

    [Fact]
    public void TheLastBoatIsEquippedAtOnceAndLeavesNoneForSale()
    {
        using var player = Venues.Enter(ShopLayout.Create, data => data.money = 100_000);
        // With all other boats owned, the duck ship is the last one for sale, so buying it must
        // remove the FOR SALE heading.
        PreparedSaves.Own(player.Data, ShopLists.Boats.Except([E_SHIP_DUCK]));

        player.Click("Boats").Wait(1).ScrollTo("E_SHIP_DUCK").Sees("FOR SALE").Click("E_SHIP_DUCK").Click("accept");
        player.Wait(1.5f).Sees("Scientist Ship").DoesNotSee("FOR SALE");

        Assert.Equal(E_SHIP_DUCK, player.RestartGame().Data.equipedBoat);
    }
}
