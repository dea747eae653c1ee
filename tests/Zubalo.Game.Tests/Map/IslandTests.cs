/*
 * Plays through what a click on an island or a venue button does on the world map: sailing there,
 * a refusal with its reason, the sale of a missing boat, or a visit to a venue. Tests start from
 * the save that Player.OnMap prepares, alter it in the callback where they need wealth or a
 * missing boat, and then act through clicks. Trips end in Arrives, which waits for the game scene,
 * and saved results are read from Data after RestartGame.
 */
using Zubalo.Game.Map;
using Zubalo.Game.Tests.Services;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Tables.ISLANDS;

namespace Zubalo.Game.Tests.Map;

public sealed class IslandTests
{
    [Fact]
    public void ANewPlayerCanOnlyGoToTheFirstIsland()
    {
        using var player = Player.Start(new() { Place = Places.WorldMap }).Sees("START HERE");
        Assert.False(player.CanClick("SHOP"));

        // During the opening tutorial, clicks on other islands must do nothing at all, not even
        // raise the alert that says "HALT".
        player.OpenIsland(ISLAND_VILLAGE).OpenIsland(ISLAND_POSEIDON).Wait(1);
        Assert.False(player.CanSee("HALT"));

        Arrives(player.OpenIsland(ISLAND_TRANQUIL), ISLAND_TRANQUIL);
        Assert.Equal(1, player.RestartGame().Data.worldMapTutorial);
    }

    [Fact]
    public void ALockedIslandsAlertSlidesInAboveItsDimmerIn300MsAndTakesNoClickMeanwhile()
    {
        using var player = Player.OnMap();
        var alert = player.Find<Worldmap_Logic>().alertDlg;
        var island = ISLAND_COVE.Key();

        // The click's own frame is the first of the slide's 19, of 16 ms each.
        player.OpenIsland(ISLAND_COVE).Step(17);
        // 18 frames of 16 ms make 288 ms, so the 300 ms slide is still short of its rest. The next
        // Step makes 304 ms and completes it.
        Assert.NotEqual(StockMotion.Rest, alert.Node.LocalPosition);
        Assert.False(player.CanClick("OK") || player.CanClick(island));
        player.Step();

        Assert.Equal(StockMotion.Rest, alert.Node.LocalPosition);
        Assert.True(player.CanClick("OK") && !player.CanClick(island));
        Assert.Equal(StockMotion.DimmerAlpha, alert.overlay!.Get<Sprite>().Alpha);
        Assert.Same(alert.Node.Parent, alert.overlay.Parent);
    }

    [Theory]
    [InlineData(ISLAND_DINO, "Learn to fish")]
    [InlineData(ISLAND_COVE, "10 fish species in Dinosaur")]
    [InlineData(ISLAND_DRAGON, "20 fish species in Dinosaur")]
    [InlineData(ISLAND_VILLAGE, "20 fish species in Tranquil")]
    [InlineData(ISLAND_SUSHISHRINE, "20 fish species in Tranquil")]
    [InlineData(ISLAND_FOOD, "15 Building")]
    [InlineData(ISLAND_PIXIE, "unlock Food Paradise")]
    [InlineData(ISLAND_MOREAU, "unlock Pixel Island")]
    public void ALockedIslandSaysWhy(ISLANDS island, string reason)
    {
        using var player = Player.OnMap();

        // The second OpenIsland shows that closing the alert leaves the island clickable and the
        // reason unchanged.
        player.OpenIsland(island).Sees(reason).Click("OK").DoesNotSee(reason).OpenIsland(island).Sees(reason);

        // A refused click must not count as a visit.
        Assert.Equal(0, player.Data.venueVisit(island));
    }

    [Theory]
    [InlineData(ISLAND_DINO)]
    [InlineData(ISLAND_FOOD)]
    [InlineData(ISLAND_MOREAU)]
    [InlineData(ISLAND_OPENWATER)]
    public void AnOpenIslandIsVisitedOnceHoweverOftenItIsClicked(ISLANDS island)
    {
        using var player = Player.OnMap(PreparedSaves.Rich);
        var visits = player.Data.venueVisit(island);

        // The second click lands on the same spot before the game scene has loaded, so a handler
        // that ran twice would count two visits.
        Arrives(player.OpenIsland(island).Click(player.Pointer), island);

        Assert.Equal(visits + 1, player.Data.venueVisit(island));
    }

    [Theory]
    [InlineData(ISLAND_DINO, UPGRADES.E_SHIP_TIMEMACHINE)]
    [InlineData(ISLAND_PIXIE, UPGRADES.E_SHIP_PIXIEBOAT)]
    [InlineData(ISLAND_MOREAU, UPGRADES.E_SHIP_MOREAUBOAT)]
    public void AMissingBoatIsSoldForExactlyItsPriceAndSailsAtOnce(ISLANDS island, UPGRADES boat)
    {
        using var player = Player.OnMap(data =>
        {
            PreparedSaves.Rich(data);
            data.upgrades[(int)boat] = 0;
            // One coin short of the price, the nearest amount that must be refused. Adding a
            // single coin later makes the same purchase succeed.
            data.money = Utility.UpgPrice(boat) - 1;
        });

        // The refusal must still be showing after 2.9 seconds, and the next line then expects it
        // to go.
        player.OpenIsland(island).Click("BUY").Hears("BUTTON_NEGATIVE").Wait(2.9f).Sees("NOT ENOUGH GOLD", 0);
        player.DoesNotSee("NOT ENOUGH GOLD", 1.2f).Click("CANCEL");
        Assert.False(player.Data.HasUpgrade(boat));

        player.Data.money++;
        Arrives(player.OpenIsland(island).Click("BUY").Click(player.Pointer), island);

        var saved = player.RestartGame().Data;
        // The gold ends at exactly 0, so the boat was paid for once despite the extra click, and
        // it is both owned and equipped in the saved data.
        Assert.Equal((0, boat, true), (saved.money, saved.equipedBoat, saved.HasUpgrade(boat)));
    }

    [Theory]
    [InlineData("SHOP", VENUES.VENUES_SHOP)]
    [InlineData("FUEL", VENUES.VENUE_FUELSHOP)]
    [InlineData("TROPHIES", VENUES.VENUES_TROPHYROOM)]
    [InlineData("TREASURES", VENUES.VENUES_TREASUREROOM)]
    public void AVenueRecordsItsVisitAndGivesTheMapBack(string button, VENUES venue)
    {
        using var player = Player.OnMap();

        player.Click(button).DoesNotSee("Sushi Shrine").Click("BACK").OpenIsland(ISLAND_VILLAGE).Sees("HALT");

        // The sum over all counters is also 1, so neither the way back nor the click on the locked
        // island recorded a visit.
        Assert.Equal((1, 1), (player.Data.venueVisit(venue), player.Data.venueVisitCount.Sum()));
    }

    /// <summary>
    /// Waits for the scene before asking for its controller, then compares the island, so a trip to
    /// the wrong place fails too.
    /// </summary>
    private static void Arrives(Player player, ISLANDS island)
    {
        player.WaitUntil(() => player.World.Scenes.IsLoaded(SceneNames.GamePlay));
        Assert.Equal(island, player.Controller().currentIsland);
    }
}
