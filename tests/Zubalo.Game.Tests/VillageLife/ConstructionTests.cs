/*
 * Checks the rules of building a village: one site at a time, materials or gold to finish it, and
 * income and villagers afterwards. Construction holds the current site, and gold and building
 * times live in the player's data. The test framework makes a new instance of the class for each
 * test, so each begins with a freshly started game, whose clock the tests move by hand.
 */
using Zubalo.Game.VillageLife;

namespace Zubalo.Game.Tests.VillageLife;

public sealed class ConstructionTests : IDisposable
{
    private static readonly Building House = new(BUILDINGS.B_HUMBLEHOUSE);
    private static readonly Building Store = new(BUILDINGS.B_FRUITSSTORE);

    private readonly Player _player = Player.Start(new GameLaunch { Place = "" });

    public void Dispose() => _player.Dispose();

    [Fact]
    public void OnlyTheLastMissingMaterialCompletesABuilding()
    {
        // One entry per piece needed, slot by slot, so a slot asking for three of an item gives
        // three entries.
        var materials = House.Info.req.SelectMany(slot => Enumerable.Repeat(slot.item, slot.total)).ToList();
        Assert.True(Construction.Start(House));
        Assert.False(Construction.Start(Store));

        Assert.All(materials.SkipLast(1), item => Assert.Null(Construction.Deliver(item)));
        // The first material is already complete, so this surplus piece is refused and one is
        // still missing. This relies on the first and last materials being different.
        Assert.Null(Construction.Deliver(materials[0]));
        Assert.Equal(1, Construction.MaterialsLeft);

        Assert.Equal(House, Construction.Deliver(materials[^1]));
        Assert.True(House.IsCompleted);
        Assert.Null(Construction.Site);
    }

    [Fact]
    public void CancellingLosesWhatWasDelivered()
    {
        Construction.Start(House);
        Construction.Deliver(House.Info.req[0].item);

        Construction.Cancel();
        Construction.Start(House);

        Assert.Equal(House.Info.req.Select(slot => slot.total), Construction.Missing);
    }

    [Fact]
    public void AnInstantBuildTakesExactlyItsPriceAndLeavesAnotherSiteAlone()
    {
        Construction.Start(House);
        var missing = Construction.MaterialsLeft;
        // One gold short must fail; the exact price then succeeds and leaves 0. The store is
        // bought while the house is the site, which must keep its missing materials.
        _player.Data.money = Store.Info.instaBuildCost - 1;
        Assert.False(Construction.InstaBuild(Store));

        _player.Data.money++;
        Assert.True(Construction.InstaBuild(Store));

        Assert.Equal((0, House, missing), (_player.Data.money, Construction.Site, Construction.MaterialsLeft));
    }

    [Fact]
    public void AnyTwoBuildingsUnlockOneThatAsksForTwo()
    {
        var shop = new Building(BUILDINGS.B_BOATSSHOP);
        Buy(Store);
        Assert.True(shop.IsLocked);

        Buy(House);
        Assert.False(shop.IsLocked);
    }

    [Fact]
    public void IncomeIsDueJustAfterItsIntervalAndDoesNotAccumulate()
    {
        Buy(House);
        // Exactly one hour is not yet enough; income is due only once the interval has passed.
        _player.Clock.Now += TimeSpan.FromHours(1);
        Assert.False(House.HasIncome);
        _player.Clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(House.HasIncome);

        _player.Clock.Now += TimeSpan.FromHours(10);
        House.Collect();

        // Eleven hours pay 40 once, and the next hour counts from the collection. Buying left no
        // gold, so the 40 is income alone.
        Assert.Equal((40, TimeSpan.FromHours(1)), (_player.Data.money, House.TimeToIncome));
    }

    [Fact]
    public void VillagersMoveInUntilTheBuildingIsFull()
    {
        Buy(House);

        // The clock does not move between these calls, so villagers arrive without income being
        // due. Five fit, and later calls return null.
        var newcomers = Enumerable.Range(0, 7).Select(_ => House.Collect()).ToList();

        Assert.Equal([true, true, true, true, true, false, false], newcomers.Select(kind => kind is not null));
        Assert.Equal(5, House.Info.villager.Sum(kind => _player.Data.villager[kind]));
    }

    [Fact]
    public void AClockSetBackCostsAtMostOneInterval()
    {
        Buy(House);
        // A start time far in the future is what a clock set back would leave; the repair cuts the
        // wait to one full interval.
        _player.Data.buildingStartBuildTime[0] += 1e6;

        House.RepairFutureIncome();

        Assert.Equal(TimeSpan.FromHours(1), House.TimeToIncome);
    }

    /// <summary>
    /// Sets the gold to the exact price, discarding what was there, so a successful purchase leaves
    /// 0.
    /// </summary>
    private void Buy(Building building)
    {
        _player.Data.money = building.Info.instaBuildCost;
        Construction.InstaBuild(building);
    }
}
