/*
 * Connects the plots, the popups and the villagers for one visit. Start wires everything, and from
 * then on a click travels from a plot through its callbacks to ShowInfo, InstaBuild or
 * BuildingCollect. The popups report back through OnSyncBuilding, which redraws the plots and
 * moves the tutorial on. Exit shuts off input before it fades out and leaves.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>Runs the village: wires the buildings to their popups, shows the gold, and leaves for the map.</summary>
public sealed partial class NinjaVillage : Component
{
    public required UiCamera uiCamera { get; init; }
    public required Label goldLabel { get; init; }
    public required Node blindfold { get; init; }
    public required Population Population { get; init; }
    public required IReadOnlyList<VillageCloud> clouds { get; init; }

    /// <summary>By <see cref="BUILDINGS"/> value.</summary>
    public required IReadOnlyList<NinjaVillageBuilding> buildingObj { get; init; }

    public required NinjaVillagePopup incompleteBuildingPopup { get; init; }
    public required NinjaVillagePopup2 completedBuildingPopup { get; init; }
    public required NinjaVillagePopup3 instaBuildPopup { get; init; }

    private static GameData Data => GameData.Instance;

    public void ShowInfo(NinjaVillageBuilding plot)
    {
        BuildingPopup popup = plot.Building.IsCompleted ? completedBuildingPopup : incompleteBuildingPopup;
        popup.Open(plot);
    }

    public void InstaBuild(NinjaVillageBuilding plot)
    {
        if (!plot.Building.IsCompleted)
        {
            instaBuildPopup.Open(plot);
        }
    }

    public void BuildingCollect(NinjaVillageBuilding plot)
    {
        // Collect yields a villager only at times. The plot is refreshed either way, so that its
        // balloon matches the income left.
        if (plot.Building.Collect() is { } newcomer)
        {
            Population.SpawnNewVillager(newcomer, plot.Doorstep);
        }

        plot.Refresh();
    }

    public void SyncAllBuildings()
    {
        foreach (var plot in buildingObj)
        {
            plot.SyncProgress();
        }
    }

    public void Exit()
    {
        // Switched off first so that no click lands during the fade.
        uiCamera.Enabled = false;
        // A guided visit that ends early is set back to its beginning, because the callbacks and
        // the hand it relies on last only as long as the scene.
        AbandonTutorial();
        blindfold.FadeIn(then: GameSession.Instance.LeaveIsland);
    }

    protected override void Start()
    {
        GameSession.Instance.UpdateNTPOffset(bForceUpdate: false);
        goldLabel.FollowGold(gold => $"{gold:N0} ~");
        incompleteBuildingPopup.OnSyncBuilding = OnSyncBuilding;
        // Redraws the whole village and not just the finished plot, so the lock plates of the
        // others are brought up to date too.
        instaBuildPopup.OnSyncBuilding = SyncAllBuildings;
        WireBuildings();
        Population.Settle(buildingObj);
        VillageCloud.Scatter(clouds);
        BeginTutorial();
        // Comes after BeginTutorial, which may end the guided part: the instant build buttons
        // depend on that.
        SyncAllBuildings();
        RecordVisit();
        Audio.PlayMusic(Chance.CoinToss() ? "gameplay" : "gameplay2");
    }

    private static void RecordVisit() =>
        AnalyticsManager.Instance.LogEvent(
            AnalyticsManager.EventNames.VenueVisit,
            parameters: new() { ["visitCount"] = Data.VisitVillage(), ["playTime"] = Data.CurrentPlayTime.ToString() }
        );

    private void WireBuildings()
    {
        foreach (var plot in buildingObj)
        {
            plot.collectCallback = BuildingCollect;
            plot.showInfoCallback = ShowInfo;
            plot.instaBuildCallback = InstaBuild;
        }
    }

    private void OnSyncBuilding(NinjaVillageBuilding plot)
    {
        plot.SyncProgress();
        // True once construction of the house has begun under guidance. The hand goes, the
        // callbacks that PointAtHouse removed come back, and the next lesson waits until the
        // player closes the popup.
        if (Lesson == VillageLesson.HouseStarted)
        {
            selectBuildingTutor.Active = false;
            WireBuildings();
            incompleteBuildingPopup.OnCloseInfo = ShowReqCollectDialog;
        }
    }
}
