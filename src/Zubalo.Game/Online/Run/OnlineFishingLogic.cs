using Zubalo.Game.Fishing;

namespace Zubalo.Game.Online;

/// <summary>
/// Plays the local player's casts in a match, one after another, on a <see cref="FishingRun"/> of the match's own
/// rules, until the match sends it to the result. It reports what happens to the match and pays nothing itself.
/// </summary>
public sealed partial class OnlineFishingLogic : Component, IMatchRun
{
    /// <summary>How long the weight takes to drill down to a start depth.</summary>
    private const float JumpSeconds = 1;

    private const float AfterglowSeconds = 1.6f;
    private const float WindowSeconds = 0.3f;
    private const int DepthReportStep = 25;

    private static readonly Vector3 resultDialogScaling = new(0.95f);

    private readonly SimpleFSM<States> fsm = new();
    private RunDriver _driver = null!;
    private readonly OnlineLedger _ledger;
    private readonly OnlineSteering _steering = new();
    private readonly OnlineRules _rules;
    private int lastReportedDepth;
    private Node? rodTipFollower;

    public OnlineFishingLogic(OnlineStage stage, RunProps props, UiCamera uiCamera)
    {
        (this.stage, Props, this.uiCamera) = (stage, props, uiCamera);
        _ledger = new OnlineLedger(summary, () => match);
        _rules = new OnlineRules(stage);
        Fishing = new FishingRun(stage, props, _ledger, _rules);
        Fishing.PhaseEntered += FollowPhase;
        stage.ChestTaken = chest => Fishing.LetGo(chest);
        props.fishingHook.autoReelButton.Clicked += AutoReel;
    }

    public enum States
    {
        IDLE = 0,
        CASTHOOK = 1,
        REACHDEPTH = 2,
        DEEPFISHING = 3,
        UPSURGING = 4,
        FULLCAPACITY = 5,
        SLASHPREP = 6,
        SLASHFISH = 7,
        SLASHDONE = 8,
        WHITEOUT = 9,
        SUMMARYTRANSITION = 10,
        SUMMARY = 11,
        RESULTTRANSITION = 12,
        RESULT = 13,
        RESTARTING = 14,
        INITIALIZATION = 15,
        WAITINGFORPLAYERS = 16,
        WAITINGTOSPAWN = 17,
        WAITINGRESULT = 18,
        GUARDIANSNAP = 19,
    }

    /// <summary>Raised at the end of every touch on the water.</summary>
    public Action? OnTap { get; set; }

    /// <summary>Raised when the player may cast.</summary>
    public Action? OnBeginFishing { get; set; }

    public OnlineStage stage { get; }
    public RunProps Props { get; }
    public FishingRun Fishing { get; }
    public ONLINESUMMARY summary { get; } = new();
    public States state => fsm.State;

    public required OnlineFishingLine fishingLine { get; init; }
    public required ZB2OnlineHUD hud { get; init; }
    public required OnlineOptions options { get; init; }
    public required ZB2OlFishingSummary summaryWindow { get; init; }

    /// <summary>Covers the screen behind every button; its press and release are the player's taps on the water.</summary>
    public required UiItem gameInput { get; init; }

    /// <summary>Where the match's result opens.</summary>
    public required Node resultWindow { get; init; }

    /// <summary>The parent of the rod's tip, which follows the local player's character.</summary>
    public required Node stageRoot { get; init; }

    public bool drillSpdMul => Fishing.Drill.IsRunning;

    private UiCamera uiCamera { get; }
    private static ZB2OnlineMatch? match => ZB2OnlineMatch.Instance;

    protected override void OnCreated()
    {
        _driver = new RunDriver(Fishing, stage, _steering, hud) { Cast = CastLine };
        fsm.Initialize(StateHandlers());
        fsm.ChangeState(States.INITIALIZATION);
        gameInput.Pressed += BeginTap;
        gameInput.Released += EndTap;
    }

    protected override void Update()
    {
        fsm.Update();
        _driver.Update();

        // The console sits beside the score board, wider than the windows that open over play.
        hud.console.Shown = !summaryWindow.Node.Active && !resultWindow.Active;
    }

    protected override void LateUpdate()
    {
        fsm.LateUpdate();
        _driver.LateUpdate();
    }

    /// <summary>Sounds outlive the scene, and these would go on for ever.</summary>
    protected override void OnDestroyed()
    {
        Fishing.Drill.StopDrillSounds();
        Audio.StopAmbience();
    }

    private void BeginTap()
    {
        if (Input.TouchBegan && state is States.IDLE or States.DEEPFISHING or States.UPSURGING)
        {
            _driver.Press(casts: state == States.IDLE);
        }
    }

    private void EndTap()
    {
        if (state is States.DEEPFISHING or States.UPSURGING)
        {
            _driver.Release(mayClick: Enabled);
        }

        OnTap?.Invoke();
    }

    /// <summary>The auto-reel button over the hook.</summary>
    private void AutoReel()
    {
        if (match?.matchData.hasAutoReel == true)
        {
            Fishing.AutoReel();
        }
    }

    private void CastLine(float xPosition)
    {
        match?.localPlayer?.PlayCastAnimation();

        // The room may have set the start depth since the last cast.
        Fishing.Gear = Fishing.Gear with
        {
            startDepth = match?.startingDepth ?? 0,
        };
        Fishing.Cast(xPosition);
    }
}
