using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Game.Summary;

namespace Zubalo.Game.Developer;

/// <summary>
/// The debug fishing scene's controller. Every reset hangs the island's whole spawn list on the hook and throws it up at
/// once, so that each species is seen flying and falling apart; after the summary, each cast is an ordinary run that
/// carries the list all the way down and back. It plays on the saved game, which it pays into and saves.
/// </summary>
public partial class VI2RadaTest : Component, IPausableRun
{
    private const float AfterglowSeconds = 1.6f;

    private readonly SimpleFSM<States> fsm = new();
    private readonly DebugSteering _steering = new();
    private readonly UiCamera uiCamera;
    private readonly SummaryDialog summaryScreen;
    private readonly SummarySlide _summarySlide;
    private readonly RunDriver driver;
    private bool _hasStarted;

    public VI2RadaTest(Stage stage, RunProps props, UiCamera uiCamera, IngameHUD hud)
        : this(stage, props, uiCamera, hud, new DebugRules()) { }

    protected VI2RadaTest(Stage stage, RunProps props, UiCamera uiCamera, IngameHUD hud, RunRules rules)
    {
        (this.stage, Props, this.uiCamera, this.hud) = (stage, props, uiCamera, hud);
        summaryScreen = SummaryLayout.Create(uiCamera, stage.Node, FishAgain);
        _summarySlide = new SummarySlide(stage, summaryScreen);
        Fishing = new FishingRun(stage, props, new DebugLedger(() => Data, summary), rules);
        driver = new RunDriver(Fishing, stage, _steering, hud) { Cast = CastLine };
        Fishing.PhaseEntered += FollowPhase;
    }

    public enum States
    {
        IDLE,
        CASTHOOK,
        REACHDEPTH,
        DEEPFISHING,
        UPSURGING,
        FULLCAPACITY,
        SLASHPREP,
        SLASHFISH,
        SLASHDONE,
        WHITEOUT,
        SUMMARYTRANSITION,
        SUMMARY,
        RESTARTING,
        INITIALIZATION,
    }

    /// <summary>Raised at the end of every touch.</summary>
    public Action? OnTap { get; set; }

    /// <summary>Raised when the hero is ready to cast.</summary>
    public Action? OnBeginFishing { get; set; }

    /// <summary>Covers the screen, behind every button.</summary>
    public required UiItem gameInput { get; init; }

    /// <summary>Whose spawn list is hung on the hook.</summary>
    public required ISLANDS island { get; init; }

    public IngameHUD hud { get; }
    public Stage stage { get; }
    public RunProps Props { get; }
    public FishingRun Fishing { get; }
    public SUMMARYREPORT summary { get; } = new();
    public States State => fsm.State;
    public bool allowShopping => State == States.IDLE && Data.numplay > 1;
    public bool maySlash => State == States.SLASHFISH;

    private static GameData Data => GameData.Instance;

    public int GetState() => (int)State;

    public void Pause(bool bPause)
    {
        if (!bPause && stage.inGameTutorial is InGameTutorial { active: true } tutorial)
        {
            tutorial.ReactivateTutorial();
            return;
        }

        Enabled = gameInput.Node.Active = !bPause;
        Fishing.Pause(bPause);
    }

    /// <summary>Gives up a cast that is in the water, and starts over with the list on the hook.</summary>
    public void RecastLine()
    {
        if (State is < States.CASTHOOK or > States.UPSURGING)
        {
            hud.popState();
            return;
        }

        Reset(restartStage: true);
        hud.state = IngameHUD.HIDDEN;
        fsm.ChangeState(States.IDLE);
    }

    public void FishAgain()
    {
        stage.mainCamera.Node.Active = stage.Node.Active = true;
        Reset(restartStage: true);
        hud.state = IngameHUD.HIDDEN;
        fsm.ChangeState(States.RESTARTING);
    }

    /// <summary>Takes up the gear bought in the shop, and the player's own katana skills.</summary>
    public void SyncWithGamedata() =>
        Equip(slashBombs: Data.HasUpgrade(UPGRADES.E_KUSANAGI) && Data.enableKusanagi, restartStage: true);

    public void Exit() => Fishing.Drill.Stop();

    public void CastLine(float xPosition)
    {
        AnimateCrew("lemparpancing", loop: false);
        Fishing.Gear = Fishing.Gear with { startDepth = GameSession.Instance.startingDepth[(int)stage.island] };
        Fishing.Cast(xPosition);
    }

    /// <summary>Hangs a fish of every entry of the island's whole spawn list on the hook, however many.</summary>
    public void HookAllTheFish()
    {
        var spawns = GameConst.GetMasterpawnList(bSort: false)[(int)island] ?? [];
        Fishing.Hang(spawns.Select(spawn => Start(stage.CreateFish(spawn.fish, bActive: true))).ToList());
    }

    private static IHookable Start(Inhabitant created)
    {
        (created as VI2Rada)?.InitFish();
        (created as ZB2Ruin)?.InitRuin(Vector3.Zero);
        return (IHookable)created;
    }

    protected override void OnCreated()
    {
        fsm.Initialize(StateHandlers());
        fsm.ChangeState(States.INITIALIZATION);
        gameInput.Pressed += BeginTap;
        gameInput.Released += EndTap;
    }

    protected override void Start()
    {
        stage.InitializeWithCameras();

        // The view stays at one scale in open water too, as everywhere else.
        stage.cameraController.EnableZoomForThisMap = false;
        stage.parallaxCamera.EnumerateWorld();
    }

    protected override void Update()
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            _steering.Settle();
            Reset(restartStage: false);
            Fishing.TossAtOnce([.. Fishing.hookedList]);
        }

        fsm.Update();
        driver.Update();
    }

    protected override void LateUpdate() => driver.LateUpdate();

    /// <summary>Sounds outlive the scene, and these two would go on for ever.</summary>
    protected override void OnDestroyed()
    {
        Fishing.Drill.StopDrillSounds();
        Audio.StopAmbience();
    }

    /// <summary>What hangs on the hook when the slashing begins after a reset.</summary>
    protected virtual void PrepareCatch() => HookAllTheFish();

    /// <summary>Takes up the player's gear, and refills the water for a new cast when asked.</summary>
    private void Equip(bool slashBombs, bool restartStage)
    {
        var data = Data;
        var index = (int)stage.island;
        var gear = new RunGear
        {
            maxDepth = data.Island_maxDepth[index],
            descentSpeed = Constants.INIT_DESCENT * (data.HasUpgrade(UPGRADES.E_SPEEDDRILL) ? 1.25f : 1),
            drillFuel = data.drillingFuel,
            drillType = data.HasUpgrade(UPGRADES.E_DIAMONDDRILL)
                ? FishingHook.States.DIAMOND_DRILL
                : FishingHook.States.DRILL,
            maxHookCount = data.maxHookCount,
            hasLantern = data.hasLantern,
            lanternType = data.lanternType,
            katanaType = data.swordType,
            slicingPower = data.slicePower,
            slashBombs = slashBombs,
            startDepth = GameSession.Instance.startingDepth[index],
            vibrates = GameConfig.Instance.bVibration,
        };
        Fishing.Abort();
        Fishing.Equip(gear);
        if (restartStage)
        {
            stage.Restart(gear.slicingPower);
        }

        (hud.depth, hud.maxDepth, hud.maxHook, hud.TankSize) = (0, gear.maxDepth, gear.maxHookCount, gear.drillFuel);
        hud.fuelLeft = gear.drillFuel;
    }

    private void Reset(bool restartStage)
    {
        Equip(slashBombs: true, restartStage);
        bSliceTutor = false;
        stage.SetPhraseBox(true);
        summary.Reset();
        (summary.island, summary.maxDepth, summary.playStarted) = (stage.island, Fishing.Gear.maxDepth, Clock.Now);
        gameInput.Node.Active = true;
        PrepareCatch();
        fsm.ChangeState(States.SLASHPREP);
        Audio.StopCategory(AudioCategory.BGM);
        Audio.PlayMusic(Utility.RollDice(50) ? "gameplay2" : "gameplay3");
    }

    private void BeginTap()
    {
        if (Input.TouchBegan && State is States.IDLE or States.DEEPFISHING or States.UPSURGING)
        {
            driver.Press(casts: State == States.IDLE);
        }
    }

    private void EndTap()
    {
        if (State is States.DEEPFISHING or States.UPSURGING)
        {
            driver.Release(mayClick: false);
        }

        OnTap?.Invoke();
    }

    private void AnimateCrew(string clip, bool loop)
    {
        stage.hero?.Get<Skeleton>().Play(clip, loop);
        stage.boat?.Get<Skeleton>().Play(clip, loop);
    }
}
