using System.Collections.Frozen;
using static Zubalo.Game.Tables.FISHES;

namespace Zubalo.Game.Shrine;

/// <summary>Chooses what the shrine asks for, and what it pays.</summary>
public static class OrderDraw
{
    private const int FewestKinds = 3;
    private const int MostKinds = 6;

    /// <summary>Orders name fish of the first islands only.</summary>
    private const int OrderedIslands = 6;

    private const int CountStep = 5;
    private const int LargestCount = 75;
    private const int CountSpread = 10;

    private const int BaseGold = 3000;
    private const int GoldPerErrand = 750;
    private const int GoldPerLargestCount = 2000;
    private const int DoubleRewardPercent = 3;

    private static readonly FrozenSet<FISHES> NeverOrdered =
    [
        FISH_GIANTSQUID,
        FISH_GHOSTOPUS,
        FISH_TREX,
        FISH_CTHULHU,
        FISH_ROBOFISH,
        FISH_BASILOSAURUS,
        FISH_PLESIOSAUR,
        FISH_HYDRA,
        FISH_WHALESHARK,
        FISH_PHANTOMSHARK,
        FISH_AHABWHALE,
        FISH_EARTHDRAGON,
        FISH_ICEDRAGON,
        FISH_PHOENIX,
        FISH_LIGHTNINGDRAGON,
        FISH_DRAGONKING,
        FISH_PASTRYMONSTER,
        FISH_PIXIEZILLA,
    ];

    /// <summary>A few of the kinds that the player has caught, the commoner in greater numbers. May be empty.</summary>
    public static List<Objective> Objectives()
    {
        var caught = Enumerable
            .Range(0, GameData.SAVECOUNT_FISH)
            .Select(index => (FISHES)index)
            .Where(GameData.Instance.FishUnlocked)
            .ToList();
        Utility.Shuffle(caught);
        return
        [
            .. caught
                .Where(fish => !NeverOrdered.Contains(fish))
                .Select(fish => (Fish: fish, Population: FishPopulationIndex(fish)))
                .Where(kind => kind.Population > 0)
                .Take(Rng.Range(FewestKinds, MostKinds + 1))
                .Select(kind => new Objective(kind.Fish, CountFor(kind.Population))),
        ];
    }

    /// <summary>Roughly how many of the kind a stage holds, by its first spawn row; 0 when it has none.</summary>
    public static float FishPopulationIndex(FISHES fish) =>
        GameConst
            .GetMasterpawnList(bSort: false)
            .Take(OrderedIslands)
            .SelectMany(island => island ?? [])
            .FirstOrDefault(row => row.fish == fish)
            is { } row
            ? row.density * (row.maxDepth - row.minDepth)
            : 0;

    /// <summary>Pays for each island to visit, each kind beyond the second, and each of the largest counts.</summary>
    public static int BaseReward(IReadOnlyList<Objective> objectives)
    {
        var islands = objectives.DistinctBy(objective => GameConst.Habitat(objective.Fish)).Count();
        var errands = islands + Math.Max(objectives.Count - 2, 1);
        var largest = objectives.Count(objective => objective.Count == LargestCount);
        return BaseGold + errands * GoldPerErrand + largest * GoldPerLargestCount;
    }

    /// <summary>Doubled now and then by luck, and again during the shrine's festival.</summary>
    public static int RewardFactor() =>
        (Utility.RollDice(DoubleRewardPercent) ? 2 : 1)
        * (GameSession.Instance.SpecialEventState == SE_TYPE.SE_DAILYQUEST ? 2 : 1);

    private static int CountFor(float population)
    {
        var steps = (int)MathF.Floor((population + Rng.Range(-CountSpread, CountSpread)) / CountStep);
        return Math.Clamp(steps * CountStep, CountStep, LargestCount);
    }
}
