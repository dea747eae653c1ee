/*
 * Exercises the island chart by pointer and by clock: dragging and its limits, presses that change
 * islands, where open water may appear, and the notices on islands. Each test starts on the map
 * with its own save, and visit counts in the save show whether an island was opened by accident.
 */
using Zubalo.Engine.Collisions;
using Zubalo.Game.Map;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Map;

public sealed class ChartTests
{
    [Fact]
    public void ADragScrollsWithoutOpeningAnythingAndSpringsBackAtBothEnds()
    {
        using var player = Player.OnMap();
        var chart = player.Find<ChartScroller>();
        var island = player.PointOf("ISLAND_TRANQUIL");

        player.Press(island).MoveTo(island + new Vector2(300, 0), 0.2f);
        // Pulling right at the left end drags the chart past its limit of 0, and letting go brings
        // it back.
        Assert.Equal(0.15f, chart.scrollPos, 0.001f);
        player.Release().Wait(0.35f);
        Assert.Equal(0, chart.scrollPos);

        // Four long flings are enough to reach the far end, with a second after each for the chart
        // to settle exactly on its limit.
        for (var fling = 0; fling < 4; fling++)
        {
            player.Drag(new(600, 560), new(100, 560), 0.15f).Wait(1);
        }

        Assert.Equal(chart.scrollMinLimit, chart.scrollPos);
        Assert.True(player.CanClick("ISLAND_MOREAU"));
        Assert.Equal(0, player.Data.venueVisitCount.Sum());
    }

    [Fact]
    public void APressOnOneIslandThatEndsOnAnotherOpensNeither()
    {
        using var player = Player.OnMap();
        var (from, to) = (player.PointOf("ISLAND_VILLAGE"), player.PointOf("ISLAND_TRANQUIL"));

        // Only the height changes, because sideways movement would scroll the chart and no longer
        // test a press that changes islands.
        player.Drag(from, to with { X = from.X }).Wait(1).ReachesMap();

        Assert.False(player.CanSee("HALT"));
        Assert.Equal(0, player.Data.venueVisitCount.Sum());
    }

    [Fact]
    public void EveryOpenWaterSpotLiesClearOfTheIslandsAndWithinReach()
    {
        for (var spot = 0; spot < Constants.OPENWATER_INFO.Count; spot++)
        {
            // Each spot gets a new game, with the location set in the save before the map is
            // built.
            using var player = Player
                .OnMap(data => data.StartOpenwaterLocation(spot))
                .ScrollTo(ISLANDS.ISLAND_OPENWATER);
            var marker = player.Find<OpenwaterIsland>().Node.Get<BoxCollider>().Bounds;

            Assert.True(player.CanClick("ISLAND_OPENWATER"), $"Spot {spot} is covered.");
            foreach (var island in player.Find<Worldmap_Logic>().islandObjects)
            {
                Assert.False(
                    island.Node.Get<BoxCollider>().Bounds.Overlaps(marker),
                    $"Spot {spot} touches {island.islandID}."
                );
            }
        }
    }

    [Fact]
    public void TheOpenWaterCountsDownAndGoes()
    {
        // The text stops after the tens of seconds, so any reading from 29:50 to 29:59 passes.
        using var player = Player.OnMap(data => data.StartOpenwaterLocation(0)).Sees("00:29:5");

        // Thirty minutes is more than the time left, and a single step must already remove the
        // island.
        player.Clock.Now += TimeSpan.FromMinutes(30);

        Assert.False(player.Step().CanSeeThing("ISLAND_OPENWATER"));
    }

    [Fact]
    public void NoticesFollowTheVillageTheShrineAndPoseidon()
    {
        using var player = Player
            .OnMap(PreparedSaves.Rich)
            .Sees($"20/{Utility.TotalFish(ISLANDS.ISLAND_TRANQUIL)}")
            .Sees("ORDER UP");
        Assert.False(player.CanSee("COLLECT") || player.CanSee("NEW!"));

        // An order taken at a time still to come is one taken now.
        player.Data.dailyQuestTime = Utility.ConvertToUnixTimestamp(Clock.UtcNow.AddYears(1));
        player.DoesNotSee("ORDER UP");
        // A visit count of zero brings up "NEW!" for Poseidon. The save is written by hand because
        // the restart reads it back.
        player.Data.venueVisitCount[(int)VENUES.VENUES_POSEIDON] = 0;
        player.Data.Save();
        player.RestartGame(away: TimeSpan.FromHours(25)).Sees("ORDER UP").Sees("COLLECT").Sees("NEW!");

        player.Data.dailyQuestState = 2;
        player.Sees("REWARD").DoesNotSee("ORDER UP");
    }
}
