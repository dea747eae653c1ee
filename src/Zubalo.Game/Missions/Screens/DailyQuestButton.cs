namespace Zubalo.Game.Missions;

/// <summary>The medal of one of the day's missions: swaying while it is open, shining when it can be claimed, else grey.</summary>
public sealed class DailyQuestButton(QuestDifficutly Difficutly, Skeleton skelAnim) : Component
{
    public static readonly IReadOnlyList<string> animNames = ["bronze", "silver", "gold"];

    public DailyMission? mission { get; private set; }

    /// <summary>Shown while the reward waits.</summary>
    public required Node Shine { get; init; }

    public void UpdateQuest()
    {
        var missions = GameData.Instance.DailyMissions;
        mission = missions.Count >= animNames.Count ? missions[(int)Difficutly] : null;
        var quest = Quest.Read(mission);
        var (suffix, loop) = quest switch
        {
            { CanBeClaimed: true } => ("_complete", false),
            { Mission.rewardClaimed: false } => ("_ready", true),
            _ => ("_off", false),
        };
        Shine.Active = quest is { CanBeClaimed: true };
        skelAnim.Play(animNames[(int)Difficutly] + suffix, loop);
    }
}
