using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Missions;

/// <summary>Makes the day's missions, and advances them by what the player does.</summary>
public static partial class DailyMissionManager
{
    /// <summary>Recorded and not yet counted. They are not saved, so every save flushes them first.</summary>
    private static List<ulong> CachedEvents => World.Current.Shared<EventCache>().Events;

    /// <summary>Notes something the player did, to be counted at the next flush.</summary>
    public static void RecordEvent(MISSIONS kind, ushort param1 = Invalid_Param, ushort param2 = Invalid_Param) =>
        CachedEvents.Add(MakeID(kind, param1, param2));

    /// <summary>Notes an amount earned, spent or used, to be counted at the next flush.</summary>
    public static void RecordSumEvent(MISSIONS kind, int value) => CachedEvents.Add(MakeID32bit(kind, value));

    public static void RecordSumEvent(MISSIONS kind, short value) => CachedEvents.Add(MakeID16bit(kind, value));

    public static void RecordImmediateEvent(
        MISSIONS kind,
        ushort param1 = Invalid_Param,
        ushort param2 = Invalid_Param
    ) => Apply(MakeID(kind, param1, param2));

    public static void RecordImmediateSumEvent(MISSIONS kind, int value) => Apply(MakeID32bit(kind, value));

    public static void RecordImmediateSumEvent(MISSIONS kind, short value) => Apply(MakeID16bit(kind, value));

    public static void FlushEvents()
    {
        CachedEvents.ForEach(Apply);
        CachedEvents.Clear();
        CountUnlockedIslands();
    }

    /// <summary>Advances the mission if the event is one that it counts.</summary>
    public static void ProcessMission(GameData data, DailyMission mission, ulong eventID)
    {
        if (mission.mission == MISSIONS.Invalid_Mission || GetMission(eventID) != mission.mission)
        {
            return;
        }

        if (mission.mission == MISSIONS.CustomTreasureList)
        {
            data.CountTowards(mission, MakeID(MISSIONS.CustomTreasureList, mission.param1, GetParam(eventID, 0)));
        }
        else if (ParametersMatch(mission, eventID))
        {
            data.CountTowards(mission, eventID);
        }
    }

    // The map reports only the unlocks that it announces, and an island can open without an announcement.
    private static void CountUnlockedIslands()
    {
        var data = GameData.Instance;
        foreach (var mission in data.DailyMissions)
        {
            if (mission.mission == MISSIONS.UnlockIsland && data.IslandUnlocked((ISLANDS)mission.param1))
            {
                data.CountTowards(mission, mission.missionID);
            }
        }
    }

    private static bool ParametersMatch(DailyMission mission, ulong eventID) =>
        mission.countType switch
        {
            COUNT_TYPE.Sum16Bit or COUNT_TYPE.Sum32Bit => true,
            COUNT_TYPE.ReachVal => GetParam(eventID, 0) == mission.param1,
            COUNT_TYPE.EventCount => eventID == mission.missionID,
            _ => false,
        };

    private static void Apply(ulong eventID)
    {
        var data = GameData.Instance;
        foreach (var mission in data.DailyMissions)
        {
            ProcessMission(data, mission, eventID);
        }
    }

    private sealed class EventCache
    {
        public List<ulong> Events { get; } = [];
    }
}
