using Zubalo.Game.Missions;

namespace Zubalo.Game.Map;

/// <summary>The world map, the hub between runs. It starts inactive, so that it is created after the save is loaded.</summary>
public sealed partial class Worldmap_Logic : Component
{
    private const float TutorialHintDelay = 1.7f;

    /// <summary>The map has begun at least once since the scene was loaded.</summary>
    private bool isDirty;
    private bool _hasNetworkTime;

    /// <summary>The layers that take touches while the map itself is shown.</summary>
    public static LayerMask layerMask => Layers.UI | Layers.UI2;

    /// <summary>Serves the chart, the buttons over it and every venue. Whatever covers the map switches it off.</summary>
    public required UiCamera uiCamera { get; init; }
    public required WorldmapBG bg { get; init; }
    public required ChartScroller Scroller { get; init; }
    public required IReadOnlyList<WorldmapIsland> islandObjects { get; init; }
    public required WorldmapHud Hud { get; init; }
    public required MissionBoard Missions { get; init; }
    public required IslandNotices Notices { get; init; }
    public required Node tapHereTutorialObj { get; init; }
    public required Node notice_PoseidonNew { get; init; }
    public required CloudUpdateDialog notice_CloudUpdate { get; init; }

    /// <summary>Slides the online hub's sign in.</summary>
    public required ZB_UITranslator dedevedoAnim { get; init; }

    /// <summary>Whether the online hub's sign is in place.</summary>
    public bool dedevedoAnimDone { get; private set; }

    private static GameData Data => GameData.Instance;
    private static GameSession Game => GameSession.Instance;
    private ICloudSave cloudSave => field ??= Resolve<ICloudSave>();

    /// <summary>Brings the map up to date, before it fades in.</summary>
    public void Reset()
    {
        if (isDirty)
        {
            Utility.ResetVisibility(Node, 1);
            Data.RefreshDailyMission(bSkipCheck: false);
            Node.FindAllInChildren<ZB_UITranslator>().ForEach(slide => slide.Reanimate());
        }

        tapHereTutorialObj.Active = dedevedoAnimDone = false;
        Scroller.Rewind();
        Hud.Refresh();
        ShowTwelveDaysBanner();
        Missions.UpdateDailyMissionButtons();
    }

    /// <summary>Starts the map, once it has faded in.</summary>
    public void Begin()
    {
        var backFromMatch = Game.currentScene == Places.OnlineMenu;
        Game.currentScene = Places.WorldMap;
        uiCamera.Enabled = true;
        CheckCloud();
        Missions.UpdateDailyMissionButtons();
        ScheduleTutorialHint();
        Notices.Refresh();
        notice_PoseidonNew.Active =
            Data is { numplay: >= 1, worldMapTutorial: not 0 } && Data.venueVisit(ISLANDS.ISLAND_POSEIDON) == 0;
        Audio.PlayMusic("gameplay");
        isDirty = true;
        if (backFromMatch)
        {
            OpenOnlineMatchMenu();
        }
    }

    /// <summary>Saves, and goes back to the title screen.</summary>
    public void Exit()
    {
        Data.ClaimPlayTime();
        FadeToTitle();
    }

    /// <summary>Goes back to the title screen without saving, to fetch the richer game from the cloud.</summary>
    public void Exit_CloudSync() => FadeToTitle(notice_CloudUpdate.CleanUp);

    protected override void OnCreated()
    {
        if (Data.numplay > 0)
        {
            Data.FinishMapTutorial();
        }

        bg.Adjust();
        bg.SetOpenwaterLocation();
        Scroller.scrollMinLimit = uiCamera.Camera.Extents.Width - bg.horizontalSize;
        Scroller.IslandTapped += OpenIsland;
        getBoatDialog.OnClose += GetBoatDialogClosed;
        notice_CloudUpdate.ExitWorldMap = Exit_CloudSync;
        dedevedoAnim.OnFinish += _ =>
        {
            dedevedoAnimDone = true;
            dedevedoAnim.Node.Parent?.FindInChildren<OnlineUserCount>()?.SignArrived();
        };
        AnnounceUnlockedIslands();
    }

    protected override void Update()
    {
        // The time server may answer well after the save was loaded.
        if (!_hasNetworkTime && GameSession.NTPUpdateSuccess)
        {
            _hasNetworkTime = true;
            ShowTwelveDaysBanner();
        }

        if (Game is { serverCheckComplete: true, ServerMessageDone: false })
        {
            CheckForServerMessages();
        }
    }

    private static void AnnounceUnlockedIslands()
    {
        for (var island = ISLANDS.ISLAND_TRANQUIL; island < ISLANDS.NUM_ISLAND; island++)
        {
            if (Data.UnlockState(island) == GameData.UnlockPending)
            {
                DailyMissionManager.RecordImmediateEvent(DailyMission.MISSIONS.UnlockIsland, (ushort)island);
                Data.SetUnlockState(island, GameData.UnlockAnnounced);
            }
        }
    }

    private void ScheduleTutorialHint() =>
        After(TutorialHintDelay, () => tapHereTutorialObj.Active = Data.worldMapTutorial == 0);

    private void ShowTwelveDaysBanner()
    {
        var treasure = Game.CurrentTwelveDaysTreasure;
        var isOnOffer = treasure is >= TREASURES.T_DAY1 and <= TREASURES.T_DAY12;
        foreach (var island in islandObjects)
        {
            island.TwelveDaysBanner.Active =
                isOnOffer && island.islandID == GameConst.TwelveDaysTreasure(treasure).island;
        }
    }

    private void CheckCloud()
    {
        if (!GameConfig.Instance.bCloudSync)
        {
            return;
        }

        if (Game.SkipDataXChange)
        {
            Game.SkipDataXChange = false;
        }
        else if (cloudSave.CheckDataExchange() == DATAXCHANGE_RESULT.DXR_LOCALDATADIRTY)
        {
            notice_CloudUpdate.Open();
        }
        else if (cloudSave.CloudDataExchange() == DATAXCHANGE_RESULT.DXR_LOCALDATADIRTY)
        {
            // The first check of a sitting only connects, so this exchange may have brought another game in.
            Hud.Refresh();
            bg.SetOpenwaterLocation();
            foreach (var island in islandObjects)
            {
                island.Refresh();
            }
        }
    }

    private void FadeToTitle(Action? cleanUp = null)
    {
        var title = Resolve<ITitleScreen>();
        uiCamera.Enabled = dedevedoAnimDone = false;
        title.Node.Active = true;
        title.Reset();
        title.Node.FadeIn(StockMotion.Slow);
        Node.FadeOut(
            StockMotion.Slow,
            () =>
            {
                cleanUp?.Invoke();
                Game.currentScene = Places.MainMenu;
                title.Begin();
            }
        );
    }
}
