using Zubalo.Game.Missions;
using Zubalo.Game.Sea;
using Zubalo.Game.Summary;

namespace Zubalo.Game.Fishing;

/// <summary>Plays one single-player run after another: it equips the run, and leads on to the dialogs and the summary.</summary>
/// <remarks>Its <see cref="CastLoop{TState}"/> plays each cast from the pointer; this adds what lies round the casts.</remarks>
public sealed partial class VI2RadaingLogic : Component, IPausableRun
{
    private readonly CastLoop<States> loop;
    private readonly EditScroll _editScroll;
    private readonly UiCamera uiCamera;
    private readonly SummaryDialog summaryScreen;
    private readonly GameSession main;
    private readonly GameConfig config;
    private readonly SavedGear savedGear;

    public VI2RadaingLogic(Stage stage, RunProps props, UiCamera uiCamera, SoloSession session, IngameHUD hud)
    {
        (this.stage, Props, this.uiCamera, this.hud) = (stage, props, uiCamera, hud);
        (main, config, savedGear) = (session.main, session.config, new SavedGear(session.main, session.config));
        summaryScreen = SummaryLayout.Create(uiCamera, stage.Node, FishAgain);
        _editScroll = new EditScroll(stage);
        Fishing = new FishingRun(stage, props, new RunLedger(() => main.gameData, summary));
        loop = new CastLoop<States>(LoopStates, Fishing, stage, new TiltSteering(session.accelerometer, config), hud)
        {
            Cast = CastLine,
            Window = new SummarySlide(stage, summaryScreen, summary),
            AfterCast = () => summary.openWaterLocationFound == -1 ? States.SUMMARYTRANSITION : States.OPENWATERDIALOG,
            AfterRestart = States.OPENINGDIALOG,
        };
        props.fishingHook.autoReelButton.Clicked += Fishing.AutoReel;
    }

    /// <summary>Raised when the hero is ready to cast.</summary>
    public Action? OnBeginFishing { get; set; }

    /// <summary>Raised after every release over the sea, once the run has dealt with it.</summary>
    public Action? OnTap { get; set; }

    public IngameHUD hud { get; }

    /// <summary>Covers the screen, behind every button.</summary>
    public required UiItem gameInput { get; init; }

    /// <summary>Where the pages of an opening dialog appear.</summary>
    public required Node dialogNode { get; init; }

    public required OpenwaterDialog openWaterDialog { get; init; }

    public Stage stage { get; }
    public RunProps Props { get; }
    public FishingRun Fishing { get; }
    public SUMMARYREPORT summary { get; } = new();
    public States State => loop.State;
    public bool allowShopping => State == States.IDLE && Data.numplay > 0;
    public bool maySlash => State == States.SLASHFISH;
    public bool puzzleModeAvailable => stage.puzzleModeAvailable;

    private ICloudSave cloudSave => field ??= Resolve<ICloudSave>();
    private GameData Data => main.gameData;

    public void Pause(bool bPause)
    {
        if (!loop.Pause(bPause))
        {
            return;
        }

        Enabled = gameInput.Node.Active = !bPause;
        World.Device.KeepAwake(!bPause);
        if (!bPause)
        {
            // The settings may have changed while the run stood still.
            Fishing.Gear = Fishing.Gear with
            {
                vibrates = config.bVibration,
            };
        }
    }

    /// <summary>Gives up a cast that is still in the water, and starts over.</summary>
    public void RecastLine()
    {
        if (State == States.CASTHOOK || Fishing.IsSteerable)
        {
            StartOver(States.OPENINGDIALOG);
        }
        else
        {
            hud.popState();
        }
    }

    public void FishAgain()
    {
        stage.mainCamera.Node.Active = stage.Node.Active = true;
        StartOver(States.RESTARTING);
    }

    /// <summary>Takes up what was bought while the hero stood ready.</summary>
    public void SyncWithGamedata() => Equip(restartStage: true);

    /// <summary>The player is leaving for the map, and with that gives up what an advert lent them.</summary>
    public void Exit()
    {
        Fishing.Drill.Stop();
        main.adsManager.ResetAdRewards();
    }

    protected override void OnCreated()
    {
        loop.Begin(StateHandlers());
        gameInput.Pressed += BeginTap;
        gameInput.Released += EndTap;
    }

    protected override void Start()
    {
        stage.InitializeWithCameras();
        stage.parallaxCamera.EnumerateWorld();
        if (puzzleModeAvailable)
        {
            InitArtefakRoom();
        }

        config.SyncSystemObjects();
        cloudSave.UpdateCloudKeyPairs();
        Reset(restartStage: false);
        loop.ChangeState(GameConst.devSettings.bEditMode ? States.EDITMODE : States.OPENINGDIALOG);
    }

    protected override void Update()
    {
        loop.Update();
        hud.extrafuel = Data.extraFuel;
    }

    protected override void LateUpdate() => loop.LateUpdate();

    protected override void OnDestroyed() => loop.StopSounds();

    private static void PlayRunMusic() => Audio.PlayMusic(Chance.CoinToss() ? "gameplay2" : "gameplay3");

    private void StartOver(States next)
    {
        Reset(restartStage: true);
        hud.state = IngameHUD.HIDDEN;
        loop.ChangeState(next);
    }

    private void Reset(bool restartStage)
    {
        main.RefreshStartingDepth();
        Equip(restartStage);
        stage.SetPhraseBox(true);
        gameInput.Node.Active = true;
        Audio.StopCategory(AudioCategory.BGM);
        PlayRunMusic();
        DailyMissionManager.FlushEvents();
    }

    private void Equip(bool restartStage)
    {
        var gear = savedGear.For(stage.island);
        Fishing.Abort();
        Fishing.Equip(gear);
        sliceTutor = [];
        if (restartStage)
        {
            stage.Restart(gear.slicingPower);
        }

        (hud.maxDepth, hud.maxHook, hud.TankSize) = (gear.maxDepth, gear.maxHookCount, gear.drillFuel);
        summary.Reset();
        (summary.island, summary.maxDepth, summary.playStarted) = (stage.island, gear.maxDepth, Clock.Now);
    }
}
