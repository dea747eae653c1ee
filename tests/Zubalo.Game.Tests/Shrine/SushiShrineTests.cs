/*
 * Plays shrine orders through the real screens: one is accepted, filled by fishing and claimed,
 * another is given up. The first test starts from an offer written into the save, so its fish,
 * count and reward are known. ShrineOrder.State tells the fishing loop when to stop.
 */
using Zubalo.Game.Shrine;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Shrine;

public sealed class SushiShrineTests
{
    private const ISLANDS ShrineIsland = ISLANDS.ISLAND_SUSHISHRINE;
    /// <summary>
    /// Caps the fishing, so an order that never fills ends in a failed check for ORDER UP! and not
    /// in an endless loop.
    /// </summary>
    private const int MostRuns = 12;

    [Fact]
    public void AnOrderIsAcceptedFilledAtSeaAndClaimedOnce()
    {
        using var player = Player.OnMap(WithOfferOfFiveCommonFish);
        player.OpenIsland(ShrineIsland).Sees("x5").Sees("4,500 ~").Click("ACCEPT");
        player.OpenIsland(ShrineIsland).Sees("0/5").Click("close");

        var angler = new Angler(player.OpenIsland(ISLANDS.ISLAND_TRANQUIL)).PlayRun(dodgeTo: 30);
        for (var run = 1; run < MostRuns && ShrineOrder.State != OrderState.Filled; run++)
        {
            player.Click("FISH AGAIN");
            angler.PlayRun(dodgeTo: 30);
        }

        player.Sees("ORDER UP!").Click("OK").Click("MAP").ReachesMap().OpenIsland(ShrineIsland);
        // Read after the runs, whose catches earn gold too, so the difference is the reward alone.
        var gold = player.Data.money;
        player.Click("CLAIM").Hears("COLLECT_COIN").DoesNotSee("REWARD");

        Assert.Equal(gold + 4_500, player.Data.money);
        player.OpenIsland(ShrineIsland).Sees("The next order");
    }

    [Fact]
    public void GivingUpAsksFirstAndLeavesACountdownThatStopsAtZero()
    {
        using var player = Player.OnMap(PreparedSaves.Rich);
        player.OpenIsland(ShrineIsland).Click("ACCEPT").OpenIsland(ShrineIsland).Click("GIVE UP").Click("KEEP IT");
        Assert.Equal(OrderState.Accepted, ShrineOrder.State);

        player.Click("GIVE UP").Click("CANCEL QUEST").OpenIsland(ShrineIsland).Sees("23:59:");
        // The clock jumps 25 hours while the countdown window is open, past its end, and the
        // display must stop at zero.
        player.Clock.Now += TimeSpan.FromHours(25);

        player.Sees("00:00:00").Click("OK").OpenIsland(ShrineIsland).Sees("ACCEPT");
    }

    private static void WithOfferOfFiveCommonFish(GameData data)
    {
        // The preset comes first because the lines after it overwrite its order; the current time
        // makes the offer a fresh one.
        PreparedSaves.Rich(data);
        (data.dailyQuestState, data.dailyQuestItems, data.dailyQuestReward) = ((int)OrderState.Offered, 1, 4_500);
        (data.dailyQuestFishes[0], data.dailyQuestCount[0]) = ((int)GameConst.FishList(ISLANDS.ISLAND_TRANQUIL)![0], 5);
        data.dailyQuestTime = Utility.ConvertToUnixTimestamp(Clock.UtcNow);
    }
}
