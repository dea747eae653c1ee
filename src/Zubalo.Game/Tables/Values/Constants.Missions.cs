using static Zubalo.Game.Tables.DailyMission;
using static Zubalo.Game.Tables.TREASURES;

namespace Zubalo.Game.Tables;

public static partial class Constants
{
    public static readonly IReadOnlyList<DailyMissionInfo> DailyQuest_MasterList =
    [
        .. MissionRow.All.Select(row => row.Info),
    ];

    // The ids that missions are drawn from, by weeks of play.
    public static readonly IReadOnlyList<ulong> W1Quest = MissionRow.Pool("W1");
    public static readonly IReadOnlyList<ulong> W2Quest = MissionRow.Pool("W2");
    public static readonly IReadOnlyList<ulong> W4to8Quest = MissionRow.Pool("W4to8");

    /// <summary>A few missions to try a change on; no player is given them.</summary>
    public static readonly IReadOnlyList<ulong> testMission = MissionRow.Pool("test");

    /// <summary>The words of the islands that a mission's text names with a preposition.</summary>
    public static readonly IReadOnlyList<string> IslandParam = ["tranquil", "dinosaur", "shipwrectcove"];

    /// <summary>The sets that missions ask for whole. A treasure's position is its bit in the saved progress.</summary>
    public static readonly IReadOnlyDictionary<CUSTOM_TREASURELIST, IReadOnlyList<TREASURES>> DailyQuest_CustomTrList =
        new Dictionary<CUSTOM_TREASURELIST, IReadOnlyList<TREASURES>>
        {
            [CUSTOM_TREASURELIST.DragonArmors] = [T_DHELM, T_DBOOT, T_DGAUNTLET, T_DARMOR],
            [CUSTOM_TREASURELIST.LegendaryTreasures] = [T_KINGSCROWN, T_DEADPIRATE],
            [CUSTOM_TREASURELIST.ScienceSample] = [T_GOOBOTLE, T_BLOODSAMPLE, T_VACCINE],
            [CUSTOM_TREASURELIST.Dessert] = [T_FLAN, T_CHEESECAKE, T_ICECREAM],
        };

    /// <summary>The mission that a treasure advances when it is collected from that boat. Other boats have none.</summary>
    public static readonly IReadOnlyDictionary<UPGRADES, MISSIONS> boatMissions = new Dictionary<UPGRADES, MISSIONS>
    {
        [UPGRADES.E_SHIP_DEF] = MISSIONS.CollectJunk,
        [UPGRADES.E_SHIP_TIMEMACHINE] = MISSIONS.CollectFutureGadget,
        [UPGRADES.E_SHIP_FLOATINGRESTO] = MISSIONS.CollectFantasticFood,
        [UPGRADES.E_SHIP_PUMPKINBOAT] = MISSIONS.CollectHalloweenTreasure,
        [UPGRADES.E_SHIP_MOREAUBOAT] = MISSIONS.CollectMorauRelics,
    };

    /// <summary>The picture of the mission to unlock an island.</summary>
    public static readonly IReadOnlyDictionary<ISLANDS, string> UnlockIslandIcon = new Dictionary<ISLANDS, string>
    {
        [ISLANDS.ISLAND_TRANQUIL] = "icon_unlockisland",
        [ISLANDS.ISLAND_DINO] = "icon_unlockdinosaurisland",
        [ISLANDS.ISLAND_DRAGON] = "icon_unlockdragonshrine",
        [ISLANDS.ISLAND_FOOD] = "icon_unlockfoodparadise",
        [ISLANDS.ISLAND_MOREAU] = "icon_unlockmutan",
        [ISLANDS.ISLAND_PIXIE] = "icon_unlockpixelisland",
        [ISLANDS.ISLAND_COVE] = "icon_unlockshipwreckcove",
    };
}
