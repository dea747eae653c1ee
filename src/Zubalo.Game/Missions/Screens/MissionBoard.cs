namespace Zubalo.Game.Missions;

/// <summary>The day's three mission buttons and the dialog that they open.</summary>
public sealed class MissionBoard : Component
{
    /// <summary>The dialog is about to slide in.</summary>
    public event Action? Opened;

    /// <summary>The dialog has gone.</summary>
    public event Action? Closed;

    public required IReadOnlyList<DailyQuestButton> DailyMissionButtons { get; init; }
    public required DailyMissionPopUp DailyQuestDialog { get; init; }

    public bool IsDialogOpen => DailyQuestDialog.Node.Active;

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
        Opened?.Invoke();
        DailyQuestDialog.OnDialogClose = QuestDialogClose;
        DailyQuestDialog.Initialize(button.mission);
    }

    protected override void OnEnabled() => UpdateDailyMissionButtons();

    // Network time comes in the background, so the day can turn out to be over at any moment.
    protected override void Update()
    {
        var data = GameData.Instance;
        if (!IsDialogOpen && MainController.NTPUpdateSuccess && data.DailyMissionCounter == TimeSpan.Zero)
        {
            data.RefreshDailyMission(bSkipCheck: false);
            UpdateDailyMissionButtons();
        }
    }

    private void QuestDialogClose()
    {
        UpdateDailyMissionButtons();
        Closed?.Invoke();
    }
}
