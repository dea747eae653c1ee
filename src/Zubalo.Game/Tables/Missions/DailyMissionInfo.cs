using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Tables;

/// <summary>One kind of mission, or one set of treasures, from <c>missions.csv</c>.</summary>
public sealed record DailyMissionInfo
{
    /// <summary>In <see cref="DifficultyRange"/>: never asked for at that difficulty.</summary>
    public const int NotOffered = -1;

    public enum REWARDTYPE
    {
        /// <summary>By the player's wealth.</summary>
        DEFAULT,

        /// <summary>From <see cref="QuestReward"/>.</summary>
        FIXED,

        /// <summary>A share of the target, which grows with the difficulty.</summary>
        PERCENTDIFF,
    }

    public required ulong MissionID { get; init; }
    public required string QuestTitle { get; init; }
    public required string QuestDescID { get; init; }

    /// <summary>The sprite shown unless the parameter has a picture of its own.</summary>
    public required string QuestIconID { get; init; }

    /// <summary>The tool shown beside the picture; empty for none.</summary>
    public required string ActionIconID { get; init; }

    /// <summary>The format of the target under the picture.</summary>
    public required string CountText { get; init; }
    public required COUNT_TYPE CountType { get; init; }

    /// <summary>The target at each difficulty; empty for a set of treasures, which is offered at all three.</summary>
    public required IReadOnlyList<int> DifficultyRange { get; init; }
    public required REWARDTYPE rewardType { get; init; }
    public required MissionCurrency Pays { get; init; }

    /// <summary>A fixed reward's gold at each difficulty, then its gems if it has any.</summary>
    public required IReadOnlyList<int> QuestReward { get; init; }

    /// <summary>Once claimed, it is never offered again with the same parameter.</summary>
    public required bool OneTimeMission { get; init; }

    public MISSIONS Kind => GetMission(MissionID);

    /// <summary>The bits of an id that say whether it is of this row.</summary>
    public ulong idFormat => GetParam(MissionID, 0) == Invalid_Param ? ID_NAME16 : ID_NAME32;

    public static DailyMissionInfo? Find(ulong mission) =>
        Constants.DailyQuest_MasterList.FirstOrDefault(info => info.Compare(mission));

    public bool Compare(ulong mission) => ((mission ^ MissionID) & idFormat) == 0;

    public bool IsOfferedAt(QuestDifficutly difficulty) =>
        DifficultyRange.Count == 0 || DifficultyRange[(int)difficulty] != NotOffered;
}
