namespace Zubalo.Game.Missions;

/// <summary>Shows the time until the missions are renewed.</summary>
public sealed class MissionCountdown(Label TimeCounter) : Component
{
    protected override void OnEnabled() => Update();

    protected override void Update() => TimeCounter.SetCountdown(GameData.Instance.DailyMissionCounter);
}
