/*
 * Draws a random mission that suits the player. GenerateQuest takes entries from the pool for the
 * player's play time and hands each to Offer, which builds the mission ID, checks it and then
 * works out target and reward. A null from either step only costs one draw. Nothing is stored
 * here, so a caller generating several missions must add each to GameData's DailyMissions before
 * asking for the next, or HasDuplicates cannot see it.
 */
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Missions;

public static partial class DailyMissionManager
{
    /// <summary>So many that a pool with a single fitting mission still yields it.</summary>
    private const int MaxDraws = 1000;

    /// <summary>
    /// TotalDays is fractional: exactly 7 days still gives W1Quest, 7.5 gives W2Quest, and 28 gives
    /// W4to8Quest.
    /// </summary>
    private static IReadOnlyList<ulong> Pool =>
        GameData.Instance.playTime.TotalDays switch
        {
            <= 7 => Constants.W1Quest,
            < 28 => Constants.W2Quest,
            _ => Constants.W4to8Quest,
        };

    /// <summary>Draws a mission of a kind that the player does not have today, or gives an invalid one.</summary>
    public static DailyMission GenerateQuest(QuestDifficutly difficulty)
    {
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            if (
                DailyMissionInfo.Find(Utility.RandomElement(Pool)) is { } info
                && Offer(info, difficulty) is { } mission
            )
            {
                return mission;
            }
        }

        return new DailyMission
        {
            missionID = Invalid_ID,
            countType = COUNT_TYPE.Invalid_Count,
            rewardType = -1,
            rewardClaimed = true,
        };
    }

    /// <summary>A mission of that kind for this player, or null if the one drawn may not be offered.</summary>
    public static DailyMission? Offer(DailyMissionInfo info, QuestDifficutly difficulty)
    {
        // Pick is random, so it runs once here; every later step reads the parameter back out of
        // the ID.
        var id = info.param1 is { } parameter ? MakeID(info.Kind, parameter.Pick(difficulty)) : info.MissionID;
        if (!IsValidMission(id, info, difficulty))
        {
            return null;
        }

        var currency = MissionRewards.GetRewardType(info);
        var mission = new DailyMission
        {
            missionID = id,
            Count = Target(id, info, difficulty),
            countType = info.CountType,
            rewardType = (int)currency,
        };
        // Set after Count, because a percentage reward is computed from the target.
        mission.rewardValue = MissionRewards.Amounts(info, currency, difficulty, mission.Count);
        // A target of 0 (no entry for this difficulty) or -1 (from GetFishCount) drops the mission
        // here.
        return mission.Count > 0 ? mission : null;
    }

    /// <summary>
    /// The order matters: PreReq runs only on a parameter that has passed Exists, so it can use it
    /// as an island index.
    /// </summary>
    private static bool IsValidMission(ulong missionID, DailyMissionInfo info, QuestDifficutly difficulty) =>
        info.IsOfferedAt(difficulty)
        && !HasDuplicates(info.Kind)
        && !GameData.Instance.OneTimeMission.Contains(missionID)
        && (info.param1?.Exists(GetParam(missionID, 0)) ?? true)
        && (info.PreReq?.Invoke(missionID, difficulty) ?? true);

    private static bool HasDuplicates(MISSIONS kind) =>
        GameData.Instance.DailyMissions.Exists(held => held.mission == kind);

    private static int Target(ulong missionID, DailyMissionInfo info, QuestDifficutly difficulty) =>
        info.Kind switch
        {
            MISSIONS.ReachDepth => DailyMissionParams.GetReachDepthTarget(GetParam<ISLANDS>(missionID, 0), difficulty),
            MISSIONS.CatchFish => DailyMissionParams.GetFishCount((FISHES)GetParam(missionID, 0), difficulty),
            _ => info.DifficultyRange.ElementAtOrDefault((int)difficulty),
        };
}
