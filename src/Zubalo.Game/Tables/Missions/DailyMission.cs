namespace Zubalo.Game.Tables;

/// <summary>One daily mission and its progress. The names and order of its members are part of the save format.</summary>
public sealed partial class DailyMission
{
    public long timeStamp;
    public long _missionID;
    public int _count;

    /// <summary>The progress; for a set of treasures, one bit for each that was found.</summary>
    public int _collected;

    /// <summary>1 gold, 2 gems, 3 both; -1 for an invalid mission.</summary>
    public int rewardType;

    /// <summary>The gold, then the gems if the reward has a second entry; null for an invalid mission.</summary>
    public int[]? rewardValue;
    public COUNT_TYPE countType;
    public bool rewardClaimed;

    /// <summary>The progress that the player was last shown.</summary>
    public int lastProgress;

    /// <summary>1 when the mission is complete.</summary>
    public float MissionProgress => (float)Collected / Count;

    public ulong missionID
    {
        get => (ulong)_missionID;
        set => _missionID = (long)value;
    }

    public int Collected => countType == COUNT_TYPE.TreasureCount ? int.PopCount(_collected) : _collected;

    public int Count
    {
        get => countType == COUNT_TYPE.TreasureCount ? TreasureSet(missionID).Count : _count;
        set => _count = countType == COUNT_TYPE.TreasureCount ? 0 : value;
    }

    public MISSIONS mission => GetMission(missionID);
    public ushort param1 => GetParam(missionID, 0);
    public ushort param2 => GetParam(missionID, 1);

    /// <summary>Applies an event that has been matched to this mission.</summary>
    public void Collect(ulong mid) =>
        _collected = countType switch
        {
            COUNT_TYPE.EventCount => Math.Min(_count, _collected + 1),
            COUNT_TYPE.Sum16Bit => Math.Min(_count, _collected + Param16Bit(mid)),
            COUNT_TYPE.Sum32Bit => Math.Min(_count, _collected + Param32Bit(mid)),
            COUNT_TYPE.ReachVal => Math.Min(_count, Math.Max(_collected, GetParam(mid, 1))),
            COUNT_TYPE.TreasureCount => _collected | TreasureBit(mid),
            _ => _collected,
        };

    private static IReadOnlyList<TREASURES> TreasureSet(ulong id) =>
        Constants.DailyQuest_CustomTrList.GetValueOrDefault(GetParam<CUSTOM_TREASURELIST>(id, 0)) ?? [];

    private static int TreasureBit(ulong mid)
    {
        var set = TreasureSet(mid);
        var treasure = Utility.JunkType(GetParam(mid, 1));
        for (var position = 0; position < set.Count; position++)
        {
            if (set[position] == treasure)
            {
                return 1 << position;
            }
        }
        return 0;
    }
}
