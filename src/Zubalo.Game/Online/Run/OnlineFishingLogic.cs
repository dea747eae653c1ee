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

    private const int DepthReportStep = 25;

    private static readonly Vector3 resultDialogScaling = new(0.95f);

    private CastLoop<States> _loop = null!;
    private ZoomWindow _results = null!;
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

    /// <summary>The states of these names, which the cast loop leads.</summary>
    private static readonly CastStates<States> LoopStates = CastStates<States>.ByName();

    /// <summary>Raised at the end of every touch on the water.</summary>
    public Action? OnTap { get; set; }

    /// <summary>Raised when the player may cast.</summary>
    public Action? OnBeginFishing { get; set; }

    public OnlineStage stage { get; }
    public RunProps Props { get; }
    public FishingRun Fishing { get; }
    public ONLINESUMMARY summary { get; } = new();
    public States state => _loop.State;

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
        _loop = new CastLoop<States>(LoopStates, Fishing, stage, _steering, hud)
        {
            Cast = CastLine,
            Window = new ZoomWindow(summaryWindow.Node, Vector3.One),
            AfterCast = NextAfterCast,
            Taken = States.GUARDIANSNAP,
            FollowsRun = () => state is not (States.RESULTTRANSITION or States.RESULT),
        };
        _results = new ZoomWindow(resultWindow, resultDialogScaling);
        _loop.Begin(StateHandlers());
        gameInput.Pressed += _loop.Press;
        gameInput.Released += EndTap;
    }

    protected override void Update()
    {
        _loop.Update();

        // The console sits beside the score board, wider than the windows that open over play, and goes with the board
        // while the options cover it.
        hud.console.Shown = !summaryWindow.Node.Active && !resultWindow.Active && !options.optionMenu.Active;
    }

    protected override void LateUpdate() => _loop.LateUpdate();

    protected override void OnDestroyed() => _loop.StopSounds();

    private void EndTap()
    {
        _loop.Release(mayClick: Enabled);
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
