using Zubalo.Game.Shrine;
using Zubalo.Game.VillageLife;
using static Zubalo.Game.Tables.ISLANDS;

namespace Zubalo.Playtest.Careers;

/// <summary>Decides where to fish: a new water as soon as it opens, and otherwise for gold and on an errand by turns.</summary>
internal sealed class Planner(Diary diary)
{
    /// <summary>How many runs it spends on one building or one order before it loses patience.</summary>
    private const int Patience = 15;
    private const int RunsBeforeSaving = 3;

    private int _turn;

    /// <summary>The fish that the building site and the shrine wait for, and the kinds never caught.</summary>
    public static IReadOnlySet<FISHES> Quarry =>
        MissingMaterials
            .Where(material => !material.IsTreasure)
            .Select(material => (FISHES)material.item)
            .Concat(OrderedFish)
            .Concat(Enum.GetValues<FISHES>().Where(fish => !Data.FishUnlocked(fish)))
            .ToHashSet();

    /// <summary>It has bought nothing for a while, so all else waits.</summary>
    public bool IsShortOfGold => diary.Drought >= RunsBeforeSaving;
    public bool IsTiredOfSite => IsTiredOf(SiteErrand);
    public bool IsTiredOfOrder => IsTiredOf(OrderErrand);

    private static GameData Data => GameData.Instance;
    private static string SiteErrand => $"{Construction.Site?.Kind}";
    private static string OrderErrand => $"order {Data.dailyQuestTime:F0}";

    private static IEnumerable<BuildingReqInfo> MissingMaterials =>
        Construction.Site?.Info.req.Where((_, slot) => Construction.Missing[slot] > 0) ?? [];

    private static IEnumerable<FISHES> OrderedFish =>
        ShrineOrder.Objectives.Where(line => !line.IsMet).Select(line => line.Fish);

    public Trip Next() =>
        NewWater()
        ?? (
            ++_turn % 2 == 0 && !IsShortOfGold
                ? Errands().MinBy(trip => diary.Effort.GetValueOrDefault(trip.Errand))
                : null
        )
        ?? new Trip(Trip.ForGold, Chart.Richest);

    /// <summary>How to go on with a trip after a run, or null when it has served its purpose in this water.</summary>
    public Trip? Continue(Trip trip) =>
        NewWater() is not null || !Chart.Open.Contains(trip.Island) ? null
        : trip.Errand == Trip.ForGold ? trip
        : IsShortOfGold ? null
        : Errands()
            .FirstOrDefault(next => (next.Errand, next.Island, next.Boat) == (trip.Errand, trip.Island, trip.Boat));

    private static IEnumerable<Trip?> NewSpecies(ISLANDS island, ISLANDS opens) =>
        Chart
            .Shoals(island)
            .Where(row => !Data.IslandUnlocked(opens) && !Data.FishUnlocked(row.fish))
            .Select(row => Chart.TripFor($"{row.fish}", row.fish));

    private static IEnumerable<Trip> Artefacts() =>
        from ruin in Constants.OceanRuins.Values
        where ruin.puzzlepiece != PUZZLEPIECE.NONE && !Data.hasPuzzlePiece(ruin.puzzlepiece)
        let depth = ruin.minSpawnDepth + (2 * Game.Sea.Stage.FishGroup_Length)
        where depth <= Chart.Line(ISLAND_POSEIDON) && Chart.CanCut(ruin.health)
        select new Trip($"{ruin.puzzlepiece}", ISLAND_POSEIDON, depth);

    // Poseidon's island is open from the start, but its fish are beyond a beginner.
    private Trip? NewWater() =>
        Chart
            .Open.Where(island => island != ISLAND_POSEIDON && !diary.Has(Milestone.Fished(island)))
            .Select(island => new Trip("new water", island))
            .FirstOrDefault();

    private IEnumerable<Trip> Errands() =>
        NewSpecies(ISLAND_TRANQUIL, opens: ISLAND_VILLAGE)
            .Concat(NewSpecies(ISLAND_DINO, opens: ISLAND_DRAGON))
            .Concat(IsTiredOfSite ? [] : MissingMaterials.Select(material => Chart.TripFor(SiteErrand, material)))
            .Concat(IsTiredOfOrder ? [] : OrderedFish.Select(fish => Chart.TripFor(OrderErrand, fish)))
            .Concat(Artefacts().Take(1))
            .Append(OpenWater())
            .OfType<Trip>();

    private Trip? OpenWater() =>
        Data.IslandUnlocked(ISLAND_OPENWATER) ? new Trip($"open water {Data.openwaterEnd:s}", ISLAND_OPENWATER)
        : RemoteVariables.OpenWaterChance() > 0 && !diary.Has(Milestone.Fished(ISLAND_OPENWATER))
            ? new Trip("map", Chart.EasiestChest(Chart.Open))
        : null;

    private bool IsTiredOf(string errand) => diary.Effort.GetValueOrDefault(errand) >= Patience;
}
