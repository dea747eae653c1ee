/*
 * Checks the numbers of the game's tables against each other: how thick the fish are at each
 * depth, how prices climb along a shelf, and whether a new player can afford the first line.
 */
using Zubalo.Game.Tables;

namespace Zubalo.Game.Tests.Tables;

public sealed class BalanceTests
{
    public static TheoryData<ISLANDS> Waters => [.. Constants.MAXDEPTH.Keys];

    [Theory]
    [MemberData(nameof(Waters))]
    public void TheWaterIsLivelyAllTheWayDownWithRoomToDodge(ISLANDS island)
    {
        // Only fish with a maxSpawn of 0 count towards the density; those with a limit are left
        // out.
        var shoals = IslandRow.All[island].Spawns.Where(spawn => GameConst.Fish(spawn.fish).maxSpawn == 0).ToList();

        // The second argument is a count, so a depth limit of 125 tests 40 to 124. A row holds
        // from minDepth up to but not including maxDepth, so rows that meet are not counted twice.
        Assert.All(
            Enumerable.Range(40, Constants.MAXDEPTH[island] - 40),
            depth =>
                Assert.InRange(
                    shoals
                        .Where(spawn => spawn.minDepth <= depth && depth < spawn.maxDepth)
                        .Sum(spawn => spawn.density),
                    0.45f,
                    1.4f
                )
        );
    }

    [Fact]
    public void AnUpgradeCostsMoreThanTheOneBeforeItOnItsShelf()
    {
        var rows = UpgradeRow.All.ToDictionary(row => row.Upgrade);
        // A prerequisite on another shelf may cost more, so only pairs that share a shelf are
        // compared.
        var steps =
            from row in rows.Values
            from need in row.Needs
            where need != UPGRADES.E_NOTHING && rows[need].Shelves.Intersect(row.Shelves).Any()
            select (Before: rows[need], After: row);

        Assert.All(steps, step => Assert.True(step.After.Price > step.Before.Price));
    }

    [Fact]
    public void TheFirstFishFallInThreeCutsAndTwoHalfFullHooksBuyTheFirstLine()
    {
        var firstFish = Constants
            .SPAWNDEFAULT.Where(spawn => spawn.minDepth < Constants.INIT_LINE)
            .Select(spawn => GameConst.Fish(spawn.fish))
            .ToList();
        var firstLine = Constants.UPGPRICE[(int)UPGRADES.ELINE_125M] / Constants.PRICEMULT;

        Assert.All(firstFish, fish => Assert.InRange(fish.health, 1, 3 * Constants.INIT_SLICEPOWER));
        // Two half-full hooks make one full hook, counted at the price of the cheapest fish.
        Assert.InRange(firstLine, 1, Constants.INIT_MAXHOOK * firstFish.Min(fish => fish.price));
    }
}
