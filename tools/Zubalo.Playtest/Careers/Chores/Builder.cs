using Zubalo.Game.VillageLife;

namespace Zubalo.Playtest.Careers;

/// <summary>Tends the village: collects its income, starts what the gear can supply, and pays for what it cannot, or for any once the shop is empty.</summary>
internal sealed class Builder(Player player, Diary diary, Planner planner)
{
    private static GameData Data => GameData.Instance;

    private static IEnumerable<Building> Unbuilt =>
        Building
            .All.Where(plot => plot is { IsCompleted: false, IsLocked: false })
            .OrderBy(plot => plot.Info.instaBuildCost);

    private static Building? ToStart =>
        Construction.Site is null ? Unbuilt.Where(CanSupply).Cast<Building?>().FirstOrDefault() : null;

    /// <summary>Upgrades come first, unless one was just bought and the building costs less than the next.</summary>
    private long Budget => diary.Drought > 0 ? 0 : Math.Min(Data.money, Shopper.NextPrice ?? long.MaxValue);

    private Building? ToPayFor =>
        Unbuilt
            .Where(plot =>
                Shopper.NextPrice is null || !CanSupply(plot) || (plot.IsUnderConstruction && planner.IsTiredOfSite)
            )
            .Where(plot => plot.Info.instaBuildCost <= Budget)
            .Cast<Building?>()
            .FirstOrDefault();

    /// <summary>Goes there from the map and back, if there is something to do.</summary>
    /// <param name="forIncome">Whether waiting income alone is worth the way.</param>
    public void Visit(bool forIncome)
    {
        var isWorthIt =
            NinjaVillage.IsGuided || (ToStart ?? ToPayFor) is not null || (forIncome && Data.TotalBuildingsBuilt > 0);
        if (!Data.IslandUnlocked(ISLANDS.ISLAND_VILLAGE) || !isWorthIt)
        {
            return;
        }

        player.OpenIsland(ISLANDS.ISLAND_VILLAGE).Find<NinjaVillage>();
        FollowLessons();
        foreach (var plot in Building.All.Where(plot => plot.HasIncome))
        {
            TurnTo(plot).Click(plot.Kind.Key()).Wait(0.4f);
        }

        while (ToPayFor is { } plot)
        {
            TurnTo(plot).Click($"finish {plot.Kind.Key()}").Click("BUY").WaitUntil(() => plot.IsCompleted).Wait(1.5f);
            diary.BuildingsPaidFor++;
        }

        if (ToStart is { } site)
        {
            TurnTo(site).Click($"build {site.Kind.Key()}").Click("START").WaitUntil(() => site.IsUnderConstruction);
        }

        player.Click("BACK").ReachesMap();
    }

    private static bool CanSupply(Building plot) =>
        plot.Info.req.All(material => Chart.TripFor("", material) is not null);

    private void FollowLessons()
    {
        player.Wait(1.5f);
        if (NinjaVillage.IsGuided)
        {
            player.Click("Continue").Click(nameof(BUILDINGS.B_HUMBLEHOUSE)).Click("START").Click("Continue").Wait(1);
        }
        else if (player.CanClick("Continue"))
        {
            player.Click("Continue").Wait(1);
        }
    }

    private Player TurnTo(Building plot)
    {
        var (pages, page) = (player.Find<VillageManager>(), (int)plot.Kind / VillageManager.PlotsPerPage);
        while (pages.curPage != page)
        {
            player.Click(pages.curPage < page ? "next" : "previous").Wait(0.5f);
        }

        return player;
    }
}
