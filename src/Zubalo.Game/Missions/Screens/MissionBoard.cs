namespace Zubalo.Game.Missions;

/// <summary>The day's three mission buttons and the dialog that they open.</summary>
public sealed class MissionBoard : Component
{
    public required IReadOnlyList<DailyQuestButton> DailyMissionButtons { get; init; }
    public required DailyMissionPopUp DailyQuestDialog { get; init; }

    private bool IsDialogOpen => DailyQuestDialog.Node.Active;

    /// <summary>Counts what the player has done, and shows the result.</summary>
    public void UpdateDailyMissionButtons()
    {
        DailyMissionManager.FlushEvents();
        foreach (var button in DailyMissionButtons)
        {
            button.UpdateQuest();
        }
    }

    public void OpenQuestDialog(DailyQuestButton button)
    {
        DailyMissionManager.FlushEvents();
        button.UpdateQuest();
        DailyQuestDialog.OnDialogClose = UpdateDailyMissionButtons;
        DailyQuestDialog.Initialize(button.mission);
    }

    /// <summary>Replaces the missions now, as if their day were over.</summary>
    public void ResetMission()
    {
        GameData.Instance.RenewMissionsNow();
        UpdateDailyMissionButtons();
    }

    protected override void OnEnabled() => UpdateDailyMissionButtons();

    // Network time comes in the background, so the day can turn out to be over at any moment.
    protected override void Update()
    {
        var data = GameData.Instance;
        if (!IsDialogOpen && GameSession.NTPUpdateSuccess && data.DailyMissionCounter == TimeSpan.Zero)
        {
            data.RefreshDailyMission(bSkipCheck: false);
            UpdateDailyMissionButtons();
        }
    }
}
