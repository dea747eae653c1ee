using Zubalo.Game.Tables;
using static Zubalo.Game.Tables.FISHES;
using static Zubalo.Game.Tables.ISLANDS;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tests.Tables;

/// <summary>Walks the tables from a new game with endless gold, taking all that is in reach until nothing new is.</summary>
internal sealed class Completionist
{
    private const int RuinBandMetres = 15;
    private const int LegendaryDepth = 700;

    private static readonly FISHES[] Dragons =
    [
        FISH_EARTHDRAGON,
        FISH_ICEDRAGON,
        FISH_FIREDRAGON,
        FISH_LIGHTNINGDRAGON,
    ];

    public Completionist()
    {
        int before;
        do
        {
            before = Progress;
            foreach (var island in ShopLists.Islands.Where(IsOpen))
            {
                Islands.Add(island);
                Buy([.. ShopLists.Lines(island), .. ShopLists.Weights(island)]);
                CatchFish(island);
                OpenChests(island);
            }

            Buy([.. ShopLists.Specials, .. ShopLists.Katanas, .. ShopLists.Fuels, .. ShopLists.Boats]);
            FindArtefacts();
            Build();
        } while (Progress > before);
    }

    public HashSet<ISLANDS> Islands { get; } = [];
    public HashSet<UPGRADES> Upgrades { get; } = [];
    public HashSet<FISHES> Fish { get; } = [];
    public HashSet<TREASURES> Treasures { get; } = [];
    public HashSet<PUZZLEPIECE> Artefacts { get; } = [];
    public HashSet<string> Buildings { get; } = [];

    private int Progress =>
        Islands.Count + Upgrades.Count + Fish.Count + Treasures.Count + Artefacts.Count + Buildings.Count;
    private bool SolvedPuzzle => Artefacts.Count == Constants.OceanRuins.Count - 1;
    private static IReadOnlyList<SpawnInfo> Presolved => SpecialSpawnSets.All[SPECIALSPAWNS.SPECIAL_POSEIDON_PRESOLVED];

    private int Species(ISLANDS island) => GameConst.FishList(island)!.Count(Fish.Contains);

    private int Reach(ISLANDS island) =>
        Constants
            .Lines.Where(line => line.Value.island == island && Upgrades.Contains(line.Key))
            .Select(line => line.Value.lineDepth)
            .Append(Constants.INIT_LINE)
            .Max();

    private bool IsOpen(ISLANDS island) =>
        island switch
        {
            ISLAND_DINO => Upgrades.Contains(E_SHIP_TIMEMACHINE),
            ISLAND_COVE => Species(ISLAND_DINO) >= 10,
            ISLAND_DRAGON => Species(ISLAND_DINO) >= 20,
            ISLAND_FOOD => Buildings.Count >= 15,
            ISLAND_PIXIE => IsOpen(ISLAND_FOOD) && Upgrades.Contains(E_SHIP_PIXIEBOAT),
            ISLAND_MOREAU => IsOpen(ISLAND_PIXIE) && Upgrades.Contains(E_SHIP_MOREAUBOAT),
            ISLAND_OPENWATER => Fish.Count >= Constants.DEFAULT_OPENWATER_REQ,
            _ => true,
        };

    private void Buy(UPGRADES[] shelf) =>
        Upgrades.UnionWith(
            shelf.Where(item => Constants.UPGREQ[(int)item].All(need => need == E_NOTHING || Upgrades.Contains(need)))
        );

    private void CatchFish(ISLANDS island)
    {
        var spawns =
            island != ISLAND_POSEIDON ? IslandRow.All[island].Spawns
            : SolvedPuzzle
                ?
                [
                    .. Constants.SPAWNDEFAULT_POSEIDON,
                    .. Constants.SPAWNBOSS1_POSEIDON,
                    .. Constants.SPAWNBOSS2_POSEIDON,
                ]
            : Presolved;
        Fish.UnionWith(spawns.Where(spawn => Appears(spawn, Reach(island))).Select(spawn => spawn.fish));
    }

    private bool Appears(SpawnInfo spawn, int reach)
    {
        var relics = GameConst.TreasuresForBoat(E_SHIP_DRAGONBOAT)!.Count(Treasures.Contains);
        var isSummoned =
            spawn.fish == FISH_DRAGONKING ? Dragons.All(Fish.Contains) : !Dragons.Contains(spawn.fish) || relics >= 3;
        // The stage walks down from the top of the window and places a fish once the densities add up to one.
        var firstAt = spawn.minDepth + (GameConst.Fish(spawn.fish).maxSpawn == 1 ? 0 : 1 / spawn.density);
        return isSummoned && firstAt < Math.Min(reach, spawn.maxDepth);
    }

    private void OpenChests(ISLANDS island)
    {
        if (island == ISLAND_OPENWATER)
        {
            return;
        }

        var depth = Reach(island);
        foreach (var list in Upgrades.Select(GameConst.TreasuresForBoat).OfType<IReadOnlyList<TREASURES>>())
        {
            var withinDepth = Math.Max(0, (depth - (list.Count < 8 ? 400 : 200)) / 100) + (list.Count > 10 ? 3 : 2);
            var onOffer = list.Count(item => island == ISLAND_COVE || GameConst.Treasure(item).rank < 5);
            Treasures.UnionWith(list.Take(Math.Min(withinDepth, onOffer)));
        }

        if (depth >= LegendaryDepth)
        {
            Treasures.UnionWith(GameConst.TreasuresForBoat(GameConst.LegendaryBoat)!);
        }

        Treasures.UnionWith(
            GameConst
                .TreasuresForBoat(E_SHIP_12DAYS)!
                .Where(day =>
                    GameConst.TwelveDaysTreasure(day) is { spawnChance: > 0 } entry
                    && entry.island == island
                    && entry.minDepth <= depth
                )
        );
    }

    private void FindArtefacts()
    {
        var ruins = Presolved.Single(spawn => spawn.fish == POSEIDONRUINS);
        // The stage may draw a tenth fewer ruins than the row asks for, which ends the walk that much sooner.
        var surelyDownTo = Math.Min(Reach(ISLAND_POSEIDON), ruins.minDepth + 0.9f * (ruins.maxDepth - ruins.minDepth));
        foreach (var piece in Constants.OceanRuins.Values)
        {
            var bandTop = piece.minSpawnDepth / RuinBandMetres * RuinBandMetres;
            if (
                bandTop >= ruins.minDepth
                && bandTop + RuinBandMetres <= surelyDownTo
                && ruins.density * RuinBandMetres >= 2
            )
            {
                Artefacts.Add(piece.puzzlepiece);
            }
        }
    }

    private void Build()
    {
        foreach (var building in Constants.BUILDING)
        {
            if (Species(ISLAND_TRANQUIL) >= 20 && Buildings.Count >= building.requirement && building.req.All(Has))
            {
                Buildings.Add(building.name);
            }
        }
    }

    private bool Has(BuildingReqInfo material) =>
        material.IsTreasure ? Treasures.Contains((TREASURES)material.item) : Fish.Contains((FISHES)material.item);
}
