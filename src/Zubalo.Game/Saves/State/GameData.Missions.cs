using Newtonsoft.Json;

namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>The calendar day on which the current missions were made.</summary>
    [JsonIgnore]
    public DateTime dailyMissionTimeStamp;

    /// <summary>The time until the missions may be renewed, at midnight UTC.</summary>
    [JsonProperty(Order = 5)]
    public TimeSpan DailyMissionCounter
    {
        get
        {
            var left = dailyMissionTimeStamp - NetworkClock.Instance.GlobalTime + TimeSpan.FromDays(1);
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    /// <summary>Renews the missions if their day is over. False when that cannot be told without network time.</summary>
    public bool RefreshDailyMission(bool bSkipCheck)
    {
        if (!bSkipCheck && !NetworkClock.Instance.IsSynchronised)
        {
            Log.Info("Can not update daily mission because the global time is not updated!");
            return false;
        }
        if (!bSkipCheck && DailyMissionCounter > TimeSpan.Zero)
        {
            return true;
        }

        if (Host is not { } host)
        {
            return true;
        }
        DailyMissions.Clear();
        if (dailyMissionGenerated > 0)
        {
            dailyMissionGenerated++;
        }
        var now = NetworkClock.Instance.IsSynchronised ? NetworkClock.Instance.GlobalTime : Clock.Now;
        dailyMissionTimeStamp = DateTime.SpecifyKind(now.Date, DateTimeKind.Unspecified);
        foreach (var difficulty in Enum.GetValues<QuestDifficutly>())
        {
            DailyMissions.Add(host.GenerateQuest(difficulty));
        }
        return true;
    }

    /// <summary>Counts an event that has been matched to the mission towards its progress, kept with the next write.</summary>
    public void CountTowards(DailyMission mission, ulong eventID) => mission.Collect(eventID);

    /// <summary>
    /// The mission's progress is being shown to the player: gives what they were shown of it last, and remembers that
    /// they have now seen all of it, to be kept with the next write.
    /// </summary>
    public int ShowProgress(DailyMission mission)
    {
        var shown = mission.lastProgress;
        mission.lastProgress = mission.Collected;
        return shown;
    }
}
