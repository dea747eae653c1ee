/*
 * Holds the conditions, looked up by kind in ByKind, that decide whether a mission may be offered
 * at this moment. Those that need the mission's parameter read it back from the ID, and all
 * compare against the current state of the game or session, so an answer can change as the player
 * progresses.
 */
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Missions;

/// <summary>What must hold for a mission of some kinds to be offered.</summary>
public static class DailyMissionPreq
{
    private const int BoatsOfACollector = 7;

    public delegate bool PreqFunc(ulong missionID, QuestDifficutly difficulty);

    public static IReadOnlyDictionary<MISSIONS, PreqFunc> ByKind { get; } =
        new Dictionary<MISSIONS, PreqFunc>
        {
            [MISSIONS.ReachDepth] = ReachDepth_Preq,
            [MISSIONS.UnlockIsland] = (id, _) => UnlockIsland_Preq(id),
            [MISSIONS.UnlockTrophies] = UnlockTrophies_Preq,
            [MISSIONS.CatchSpecialFish] = (_, _) => SpecialEventFish_Preq(),
            [MISSIONS.CollectBoat] = (_, _) => CollectBoat_Preq(),
        };

    /// <summary>
    /// The target must lie within the island's depth: with a limit of 1000 and a stored depth of
    /// 700, difficulty 0 asks for 900 and passes, while difficulty 1 asks for 1100 and fails. An
    /// island missing from MAXDEPTH counts as 0, which a positive target exceeds.
    /// </summary>
    private static bool ReachDepth_Preq(ulong missionID, QuestDifficutly difficulty)
    {
        var island = GetParam<ISLANDS>(missionID, 0);
        return GameData.Instance.IslandUnlocked(island)
            && DailyMissionParams.GetReachDepthTarget(island, difficulty)
                <= Constants.MAXDEPTH.GetValueOrDefault(island);
    }

    private static bool UnlockIsland_Preq(ulong missionID) =>
        !GameData.Instance.IslandUnlocked(GetParam<ISLANDS>(missionID, 0));

    private static bool UnlockTrophies_Preq(ulong missionID, QuestDifficutly difficulty)
    {
        var data = GameData.Instance;
        // Distinct counts a fish that lives at several islands once.
        var uncaught = Constants
            .MAXDEPTH.Keys.Where(data.HasAccess)
            .SelectMany(island => GameConst.FishList(island) ?? [])
            .Distinct()
            .Count(fish => !data.FishUnlocked(fish));
        // If Find gives null, the comparison with null is false and the mission is not offered.
        return uncaught >= DailyMissionInfo.Find(missionID)?.DifficultyRange[(int)difficulty];
    }

    private static bool SpecialEventFish_Preq() =>
        GameSession.Instance.SpecialEventState
            is not (SE_TYPE.SE_NONE or SE_TYPE.SE_DAILYQUEST or SE_TYPE.SE_AMZDDRILL);

    private static bool CollectBoat_Preq() => Utility.GetOwnedBoatCount() < BoatsOfACollector;
}
