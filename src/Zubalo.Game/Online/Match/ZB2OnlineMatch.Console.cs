namespace Zubalo.Game.Online;

public abstract partial class ZB2OnlineMatch
{
    /// <summary>What the local run reports to the match; the argument, where there is one, comes first in the list.</summary>
    public enum FISHINGEVENT
    {
        EVT_CAST_ROD = 0,
        EVT_REACHED_DEPTH = 1,
        EVT_HOOKED_FISH = 2,
        EVT_HOOKED_MAX = 3,
        EVT_SLASHED_FISH = 4,
        EVT_SLASHED_DYNAMITE = 5,
        EVT_HIT_MINES = 6,
        EVT_HOOKED_TREASURE = 7,
        EVT_MISSED_TREASURE = 8,
        EVT_COLLECTED_TREASURE = 9,
    }

    /// <summary>The console's templates, by index; the index also travels in the console call.</summary>
    public enum MSGCONSTRUCT
    {
        HOOK_FISH = 0,
        SLASH_FISH = 1,
        HOOK_X_FISH = 2,
        SLASH_X_FISH = 3,
        SLASH_DYNAMITE = 4,
        HIT_MINES = 5,
        SLASH_X_DYNAMITES = 6,
        HIT_X_MINES = 7,
        HOOK_MAX = 8,
        CAST_ROD = 9,
        BEGIN_SLASH = 10,
        IDLE_X_MINUTES = 11,
        OUT_OF_FUEL = 12,
        REACHED_X_DEPTH = 13,
        HOOKED_TREASURE = 14,
        COLLECTED_TREASURE = 15,
        MISSED_TREASURE = 16,
    }

    /// <summary>How rare a fish is in the match's water, which decides how often its catches are told.</summary>
    public enum RARITYLEVEL
    {
        COMMON = 0,
        SELDOM = 1,
        RARE = 2,
        EXOTIC = 3,
        EXTINCT = 4,
        NONEXIST = 5,
    }

    // {0} is the player, {1} the fish or a number, {2} a word for how many.
    public static readonly IReadOnlyList<string> ConsoleMsgConstruct =
    [
        "{0} has just hooked {2} {1}!",
        "{0} has just slashed {2} {1}!",
        "{0} has hooked {2} {1}!",
        "{0} has slashed {2} {1}!",
        "{0} has slashed a Dynamite!",
        "{0} has hit an Underwater Mine!",
        "{0} has slashed {1} Dynamites!",
        "{0} has just hit their {1}th Mines!",
        "{0} has hooked maximum number of fish",
        "{0} has just cast their fishing ROD!",
        "{0} is beginning to cut cut cut his catch!",
        "{0} has been idle for {1} minutes!",
        "{0} has just run out of fuel..",
        "{0} has just reached {1}m depth!",
        "{0} has hooked THE Ocean Treasure!",
        "{0} has collected THE Ocean Treasure!",
        "{0} has missed THE Ocean Treasure!",
    ];

    private static readonly int[] OneToTen = [.. Enumerable.Range(1, 10)];
    private static readonly int[] EveryFourth = [4, 8, 16, 20, 25];

    /// <summary>The hooks of one species in one cast at which the other player is told.</summary>
    public static readonly IReadOnlyDictionary<RARITYLEVEL, int[]> hookedTriggers = new Dictionary<RARITYLEVEL, int[]>
    {
        [RARITYLEVEL.COMMON] = [3, 5, 10, 15, 20, 25],
        [RARITYLEVEL.SELDOM] = [2, 5, 8, 12, 16, 20, 25],
        [RARITYLEVEL.RARE] = [1, 2, 4, 6, 8, 10, 14, 18, 25],
        [RARITYLEVEL.EXOTIC] = OneToTen,
        [RARITYLEVEL.EXTINCT] = OneToTen,
    };

    /// <summary>The slashes of one species in one cast that are told.</summary>
    public static readonly IReadOnlyDictionary<RARITYLEVEL, int[]> currentSliceTriggers = new Dictionary<
        RARITYLEVEL,
        int[]
    >
    {
        [RARITYLEVEL.COMMON] = EveryFourth,
        [RARITYLEVEL.SELDOM] = [3, 6, 9, 12, 15, 18, 21, 24],
        [RARITYLEVEL.RARE] = OneToTen,
        [RARITYLEVEL.EXOTIC] = OneToTen,
        [RARITYLEVEL.EXTINCT] = OneToTen,
    };

    /// <summary>The slashes of one species in the whole match that are told.</summary>
    public static readonly IReadOnlyDictionary<RARITYLEVEL, int[]> totalSliceTriggers = new Dictionary<
        RARITYLEVEL,
        int[]
    >
    {
        [RARITYLEVEL.COMMON] = EveryFourth,
        [RARITYLEVEL.SELDOM] = EveryFourth,
        [RARITYLEVEL.RARE] = EveryFourth,
        [RARITYLEVEL.EXOTIC] = EveryFourth,
        [RARITYLEVEL.EXTINCT] = EveryFourth,
    };
}
