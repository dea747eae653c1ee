/*
 * Tests the rules of shrine orders without the shrine's screen: when one can be drawn, what it
 * asks, what it pays and how long the next takes. An order is generated, accepted, filled through
 * Deliver and claimed, in that sequence. ShrineOrder is static and works on the running player's
 * data, so a player must exist even where the test never touches the screen. Time is moved through
 * the player's clock.
 */
using Zubalo.Game.Shrine;

namespace Zubalo.Game.Tests.Shrine;

public sealed class ShrineOrderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own player,
    /// which Dispose then ends.
    /// </summary>
    private readonly Player _player = Player.Start(new GameLaunch { Place = "" });

    public void Dispose() => _player.Dispose();

    [Fact]
    public void NothingIsOrderedFromAPlayerWhoHasOnlyCaughtMonsters()
    {
        _player.Data.fishopedia[(int)FISHES.FISH_GIANTSQUID] = GameData.FishNew;

        Assert.False(ShrineOrder.GenerateQuest());
        Assert.Equal((OrderState.None, false), (ShrineOrder.State, ShrineOrder.IsResting));
    }

    [Fact]
    public void OrdersAskForThreeToSixKindsInNumbersNearTheirPopulation()
    {
        CatchEverything();

        var orders = Enumerable.Range(0, 40).Select(_ => OrderDraw.Objectives()).ToList();

        Assert.Equal([3, 4, 5, 6], orders.Select(order => order.Count).Distinct().Order());
        foreach (var (fish, count, _) in orders.SelectMany(order => order))
        {
            var population = OrderDraw.FishPopulationIndex(fish);
            Assert.Equal(0, count % 5);
            // Counts come in fives, from 15 below the population to 9 above, held within 5 and 75.
            // A population of 40 allows 25 to 45, and one of 8 allows 5 to 15.
            Assert.InRange(count, Math.Clamp(population - 15, 5, 75), Math.Clamp(population + 9, 5, 75));
        }
    }

    [Fact]
    public void TheRewardGrowsWithIslandsKindsAndTheLargestCounts()
    {
        var near = GameConst.FishList(ISLANDS.ISLAND_TRANQUIL)!;
        var far = GameConst.FishList(ISLANDS.ISLAND_DINO)!;

        Assert.Equal(4500, OrderDraw.BaseReward([new(near[0], 5), new(near[1], 5), new(near[2], 70)]));
        Assert.Equal(
            8000,
            OrderDraw.BaseReward([new(near[0], 20), new(near[1], 35), new(far[0], 75), new(far[1], 10)])
        );
    }

    [Fact]
    public void AnAcceptedOrderIsFilledByItsLastFishAndPaysOnce()
    {
        CatchEverything();
        ShrineOrder.GenerateQuest();
        var (gold, reward) = (_player.Data.money, ShrineOrder.Reward);
        var haul = ShrineOrder.Objectives.SelectMany(line => Enumerable.Repeat(line.Fish, line.Count)).ToList();
        // Fish delivered before the order is accepted do not count. Select is lazy, so the
        // deliveries happen while the assertion runs through them.
        Assert.DoesNotContain(true, haul.Select(ShrineOrder.Deliver));

        ShrineOrder.Accept();
        // The last fish is replaced by a surplus one of the first line, so the number delivered is
        // right but the order is still one short. The surplus must not raise Progress above Count
        // either.
        Assert.DoesNotContain(true, haul.SkipLast(1).Append(haul[0]).Select(ShrineOrder.Deliver));
        Assert.True(ShrineOrder.Deliver(haul[^1]));
        Assert.All(ShrineOrder.Objectives, line => Assert.Equal(line.Count, line.Progress));

        ShrineOrder.Claim();
        ShrineOrder.Claim();
        Assert.Equal(gold + reward, _player.RestartGame().Data.money);
    }

    [Fact]
    public void TheWaitRunsFromTheDrawAndStopsAtZero()
    {
        CatchEverything();
        ShrineOrder.GenerateQuest();
        ShrineOrder.Accept();
        _player.Clock.Now += TimeSpan.FromHours(20);

        ShrineOrder.Cancel();
        Assert.True(ShrineOrder.IsResting);
        // The 24 hours run from the draw, so 20 hours later 4 remain; cancelling does not start
        // them afresh.
        Assert.Equal(4, ShrineOrder.TimeToNext.TotalHours, precision: 2);

        // 25 hours after the draw the wait is over by one, and the remainder must read zero and
        // not minus one hour.
        _player.Clock.Now += TimeSpan.FromHours(5);
        Assert.Equal((false, TimeSpan.Zero), (ShrineOrder.IsResting, ShrineOrder.TimeToNext));
    }

    /// <summary>
    /// Orders are not drawn from an empty fish book, so tests that need one mark the fish as viewed
    /// first.
    /// </summary>
    private void CatchEverything() => _player.Data.fishopedia.Fill(GameData.SAVECOUNT_FISH, GameData.FishViewed);
}
