/*
 * Answers the calls that come through IGameDataHost by passing each to RemoteVariables,
 * DailyMissionManager or AnalyticsManager. It holds no state and looks its targets up at the time
 * of the call, so the installer can bind it before RemoteVariables exists.
 */
using Zubalo.Game.Missions;

namespace Zubalo.Game.Core;

/// <summary>Lends the saved game the operator's values, the missions and the analytics.</summary>
internal sealed class GameDataHost : IGameDataHost
{
    public float FishPrice(FISHES fish) => RemoteVariables.FishPrice(fish);

    public int OpenWaterMinutes => RemoteVariables.OpenWaterMinutes;

    public DailyMission GenerateQuest(QuestDifficutly difficulty) => DailyMissionManager.GenerateQuest(difficulty);

    public void RecordNow(DailyMission.MISSIONS kind) => DailyMissionManager.RecordImmediateEvent(kind);

    public void RecordNow(DailyMission.MISSIONS kind, int amount) =>
        DailyMissionManager.RecordImmediateSumEvent(kind, amount);

    public void FlushEvents() => DailyMissionManager.FlushEvents();

    /// <summary>
    /// Both spans are sent as text in the culture-independent format, so 90 minutes reads 01:30:00.
    /// </summary>
    public void VenueVisited(VENUES venue, int visitCount, TimeSpan playTime, TimeSpan sinceLastVisit) =>
        AnalyticsManager.Instance.LogEvent(
            AnalyticsManager.EventNames.VenueVisit,
            parameters: new()
            {
                ["venueName"] = venue.Key(),
                ["visitCount"] = visitCount,
                ["playTime"] = playTime.ToString(),
                ["timeSinceLastVisit"] = sinceLastVisit.ToString(),
            }
        );
}
