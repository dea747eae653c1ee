using static Zubalo.Game.VillageLife.VillageManager;

namespace Zubalo.Game.VillageLife;

/// <summary>Puts the saved game's villagers on the village's two roads.</summary>
public sealed class Population(Node villagerRoot)
{
    private const int SettlersPerPage = 2;
    private const float WestEdge = -3;

    private static readonly Rect WholeVillage = new(WestEdge, 0, (pageWidth * totalPages) - 1, 0);

    /// <summary>Everyone there is room for. Only a damaged save counts more, and the rest stay indoors.</summary>
    private static readonly int Capacity =
        (SettlersPerPage * totalPages) + Building.All.Sum(building => building.Info.maxOccupant);

    private static GameData Data => GameData.Instance;

    /// <summary>Places everyone at the start of a visit. One building that still stands empty gets its first occupant.</summary>
    public void Settle(IReadOnlyList<NinjaVillageBuilding> plots)
    {
        var residents = Enumerable
            .Range(0, Constants.VILLAGERSINFO.Count)
            .SelectMany(kind => Enumerable.Repeat((VILLAGERS)kind, Math.Clamp(Data.villager[kind], 0, Capacity)))
            .ToList();
        if (residents.Count > 0)
        {
            SpawnVillager(residents);
        }
        else
        {
            SpawnExtraVillager();
        }

        if (plots.LastOrDefault(plot => plot.Building.IsVacant) is { Building: var home } vacant)
        {
            var kind = home.Kind == BUILDINGS.B_SANTASWORKSHOP ? VILLAGERS.V_SANTA : home.DrawVillager();
            SpawnNewVillager(home.MoveIn(kind), vacant.Doorstep);
        }
    }

    /// <summary>Shows a villager who has already been counted.</summary>
    public void SpawnNewVillager(VILLAGERS kind, Vector2 spot) => Place(kind, spot, WholeVillage);

    private static Vector2 SpotIn(Rect area) =>
        new(Rng.Range(area.Left, area.Right), Chance.CoinToss() ? PlotLayout.UpperRoad : PlotLayout.LowerRoad);

    private void SpawnVillager(List<VILLAGERS> residents)
    {
        Utility.Shuffle(residents);
        foreach (var kind in residents.Take(Capacity))
        {
            Place(kind, SpotIn(WholeVillage), WholeVillage);
        }
    }

    /// <summary>The first settlers, who keep to their pages during this visit.</summary>
    private void SpawnExtraVillager()
    {
        for (var settler = 0; settler < SettlersPerPage * totalPages; settler++)
        {
            var page = new Rect(WestEdge + (settler / SettlersPerPage * pageWidth), 0, pageWidth, 0);
            var kind = Rng.Range(0, (int)VILLAGERS.V_SANTA);
            Place((VILLAGERS)kind, SpotIn(page), page);
            Data.SettleVillager((VILLAGERS)kind);
        }
    }

    private void Place(VILLAGERS kind, Vector2 spot, Rect walkArea)
    {
        var figure = Villager.Figure(villagerRoot, kind);
        figure.Node.LocalPosition = spot.WithZ(0);
        figure.Node.Add(new Villager(figure, Constants.VILLAGERSINFO[(int)kind], walkArea));
    }
}
