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
    private readonly CastLoop<States> loop;
    private readonly DebugSteering _steering = new();
    private readonly UiCamera uiCamera;
    private readonly SummaryDialog summaryScreen;
    private readonly SavedGear savedGear = new(GameSession.Instance, GameConfig.Instance);
    private bool _hasStarted;

    public VI2RadaTest(Stage stage, RunProps props, UiCamera uiCamera, IngameHUD hud)
        : this(stage, props, uiCamera, hud, new DebugRules()) { }

    protected VI2RadaTest(Stage stage, RunProps props, UiCamera uiCamera, IngameHUD hud, RunRules rules)
    {
        (this.stage, Props, this.uiCamera, this.hud) = (stage, props, uiCamera, hud);
        summaryScreen = SummaryLayout.Create(uiCamera, stage.Node, FishAgain);
        Fishing = new FishingRun(stage, props, new DebugLedger(() => Data, summary), rules);
        loop = new CastLoop<States>(LoopStates, Fishing, stage, _steering, hud)
        {
            Cast = CastLine,
            Window = new SummarySlide(stage, summaryScreen, summary),
            AfterCast = () => States.SUMMARYTRANSITION,
        };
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

    /// <summary>The states of these names, which the cast loop leads.</summary>
    private static readonly CastStates<States> LoopStates = CastStates<States>.ByName();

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
    public States State => loop.State;
    public bool allowShopping => State == States.IDLE && Data.numplay > 1;
    public bool maySlash => State == States.SLASHFISH;

    private static GameData Data => GameData.Instance;

    public int GetState() => (int)State;

    public void Pause(bool bPause)
    {
        if (loop.Pause(bPause))
        {
            Enabled = gameInput.Node.Active = !bPause;
        }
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
        loop.ChangeState(States.IDLE);
    }

    public void FishAgain()
    {
        stage.mainCamera.Node.Active = stage.Node.Active = true;
        Reset(restartStage: true);
        hud.state = IngameHUD.HIDDEN;
        loop.ChangeState(States.RESTARTING);
    }

    /// <summary>Takes up the gear bought in the shop, and the player's own katana skills.</summary>
    public void SyncWithGamedata() =>
        Equip(slashBombs: Data.HasUpgrade(UPGRADES.E_KUSANAGI) && Data.enableKusanagi, restartStage: true);

    public void Exit() => Fishing.Drill.Stop();

    public void CastLine(float xPosition)
    {
        stage.AnimateCrew("lemparpancing", loop: false);
        Fishing.Gear = Fishing.Gear with { startDepth = GameSession.Instance.StartDepth(stage.island) };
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
        loop.Begin(StateHandlers());
        gameInput.Pressed += loop.Press;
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

        loop.Update();
    }

    protected override void LateUpdate() => loop.LateUpdate();

    protected override void OnDestroyed() => loop.StopSounds();

    /// <summary>What hangs on the hook when the slashing begins after a reset.</summary>
    protected virtual void PrepareCatch() => HookAllTheFish();

    /// <summary>Takes up the player's gear, and refills the water for a new cast when asked.</summary>
    private void Equip(bool slashBombs, bool restartStage)
    {
        // The saved gear, but for the start depth's own descent, and with nothing of the single player's extras.
        var gear = savedGear.Owned(stage.island) with
        {
            descentSpeed = Constants.INIT_DESCENT * (Data.HasUpgrade(UPGRADES.E_SPEEDDRILL) ? 1.25f : 1),
            reserveFuel = 0,
            hasAutoReel = false,
            slashBombs = slashBombs,
            slashNuke = false,
            MeetsBombs = false,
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
        loop.ChangeState(States.SLASHPREP);
        Audio.StopCategory(AudioCategory.BGM);
        Audio.PlayMusic(Utility.RollDice(50) ? "gameplay2" : "gameplay3");
    }

    private void EndTap()
    {
        loop.Release(mayClick: false);
        OnTap?.Invoke();
    }
}
