/*
 * Turns a stored mission into one that can be displayed and claimed, or refuses it. The
 * constructor is private, so a Quest comes only from Read, and its other members can rely on a
 * known kind, a positive target and a readable reward. The reward is parsed once, while progress
 * and the claimed flag are read from the shared Mission object each time, so CanBeClaimed follows
 * its changes.
 */
using System.Globalization;
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Missions;

/// <summary>A stored mission that makes sense, and so can be shown and paid.</summary>
public sealed class Quest
{
    private Quest(DailyMission mission, DailyMissionInfo info, (int Gold, int Gems) reward) =>
        (Mission, Info, GoldRewardVal, GemRewardVal) = (mission, info, reward.Gold, reward.Gems);

    public DailyMission Mission { get; }
    public DailyMissionInfo Info { get; }
    public int GoldRewardVal { get; }
    public int GemRewardVal { get; }
    public bool CanBeClaimed => Mission is { MissionProgress: >= 1, rewardClaimed: false };

    public string Description
    {
        get
        {
            var count = $"{Mission.Count:N0}";
            var subject = DailyMission.GetParamStr(Mission.missionID, 0);
            // The texts of these two kinds take the subject before the count, so the argument
            // order must match their placeholders.
            return Info.Kind is MISSIONS.ReachDepth or MISSIONS.UnlockIsland
                ? TextConst.Format(Info.QuestDescID, subject, count)
                : TextConst.Format(Info.QuestDescID, count, subject);
        }
    }

    public string TargetText => string.Format(CultureInfo.InvariantCulture, Info.CountText, Mission.Count);

    public string RewardText
    {
        get
        {
            var (gold, gems) = ($"{GoldRewardVal:N0}~", $"{GemRewardVal:N0}`");
            // Read lets through only Gold, Gems and Both, so the default case is gold.
            return (MissionCurrency)Mission.rewardType switch
            {
                MissionCurrency.Gems => gems,
                MissionCurrency.Both => $"{gold}   {gems}",
                _ => gold,
            };
        }
    }

    /// <summary>Null for the invalid mission, and for one whose kind, parameter, target or reward is damaged.</summary>
    public static Quest? Read(DailyMission? mission) =>
        mission is { Count: > 0 }
        && DailyMissionInfo.Find(mission.missionID) is { } info
        && (info.param1?.Exists(mission.param1) ?? true)
        && ReadReward(mission) is { } reward
            ? new Quest(mission, info, reward)
            : null;

    /// <summary>Pays the reward and saves. False, with nothing paid, unless <see cref="CanBeClaimed"/>.</summary>
    public bool Claim()
    {
        if (!CanBeClaimed)
        {
            return false;
        }

        // CanBeClaimed reads the same Mission object, so once ClaimMission has marked it claimed,
        // a second call pays nothing.
        GameData.Instance.ClaimMission(Mission, GoldRewardVal, GemRewardVal, Info.OneTimeMission);
        return true;
    }

    /// <summary>
    /// Checks that the array is long enough for its currency and that the amounts used are not
    /// negative. [500] is valid as Gold but not as Both, and [0, 30] as Gems gives (0, 30). A null
    /// array or a type of -1 matches no case and gives null.
    /// </summary>
    private static (int Gold, int Gems)? ReadReward(DailyMission mission) =>
        ((MissionCurrency)mission.rewardType, mission.rewardValue) switch
        {
            (MissionCurrency.Gold, [>= 0 and var gold, ..]) => (gold, 0),
            (MissionCurrency.Gems, [_, >= 0 and var gems, ..]) => (0, gems),
            (MissionCurrency.Both, [>= 0 and var gold, >= 0 and var gems, ..]) => (gold, gems),
            _ => null,
        };
}
