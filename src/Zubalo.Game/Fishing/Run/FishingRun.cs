using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>One cast, from the throw to the last slice. It knows no saved game, no HUD and no screen that follows.</summary>
/// <remarks>
/// Its owner gives it gear before each cast, steers it, calls its two updates every frame, and hears of it through a
/// ledger. A kind of run that differs in its rules hands it other <see cref="RunRules"/>.
/// </remarks>
public sealed partial class FishingRun
{
    private readonly SimpleFSM<RunPhase> _fsm = new();
    private readonly List<IHookable> _hooked = [];
    private readonly Stage _stage;
    private readonly RunProps _props;
    private readonly IRunLedger _ledger;
    private readonly RunRules _rules;
    private readonly DeepWater _deepWater;

    public FishingRun(Stage stage, RunProps props, IRunLedger ledger, RunRules? rules = null)
    {
        (_stage, _props, _ledger, _rules) = (stage, props, ledger, rules ?? RunRules.SinglePlayer);
        _deepWater = new DeepWater(props.senter, props.darkLayer);
        Drill = new Drill(props.fishingHook, ledger);
        Tosses = _rules.CreateTosses(stage, _hooked);
        (_drilledObject, _hookedObject, _slashedObject) = (DrilledObject, HookedObject, SlashedObject);
        _fsm.Initialize(
            new()
            {
                [RunPhase.Throw] = new(Throw_Enter, Throw_Update),
                [RunPhase.Plunge] = new(Plunge_Enter, Plunge_Update, FollowHook, Drill.Stop),
                [RunPhase.Descent] = new(Descent_Enter, Descent_Update, FollowHook),
                [RunPhase.Ascent] = new(Ascent_Enter, Ascent_Update, FollowHook),
                [RunPhase.Climb] = new(OnLateUpdate: Climb_LateUpdate),
                [RunPhase.Slashing] = new(Slashing_Enter, Slashing_Update, Slashing_LateUpdate),
                [RunPhase.WhiteOut] = new(WhiteOut_Enter, WhiteOut_Update),
                [RunPhase.Over] = new(Over_Enter),
                [RunPhase.Taken] = new(),
            }
        );
    }

    public event Action<RunPhase>? PhaseEntered;

    public RunPhase Phase => _fsm.State;

    /// <summary>What the cast is played with. A setting that changes during a cast may be set here; see <see cref="Equip"/>.</summary>
    public RunGear Gear { get; set; } = new();
    public Drill Drill { get; }
    public ITossSchedule Tosses { get; }

    /// <summary>The fish, chests and ruins on the hook.</summary>
    public IReadOnlyList<IHookable> hookedList => _hooked;

    /// <summary>Whether the hook is in the water, where it can be steered.</summary>
    public bool IsSteerable => Phase is RunPhase.Plunge or RunPhase.Descent or RunPhase.Ascent;

    /// <summary>Whether the player has a say in drilling.</summary>
    public bool MayDrill => Phase is RunPhase.Descent or RunPhase.Ascent;

    private static AudioMixer Audio => World.Current.Audio;
    private FishingHook Hook => _props.fishingHook;
    private IFishingLine Line => _props.fishingLine;
    private Camera Camera => _stage.mainCamera;
    private float Seconds => _fsm.StateElapsed;

    /// <summary>Brings the line in, whatever was going on. Do it before the stage restarts.</summary>
    public void Abort()
    {
        Enter(RunPhase.Ready);
        Drill.Stop();
        Hook.Cleanup();
        Hook.autoReel = false;
        Line.Reset();
        _hooked.Clear();
        Tosses.Reset();
        _stage.cameraController.ResetToDefault();
        Hook.Node.Active = Line.Node.Active = _props.katana.Node.Active = _props.stageCover.Node.Active = false;
        (hookPos, shiftSpeed, minesInvulnerable, autoReelState) = (default, 0, 0, false);
        maxDepthReachedWithoutDrill = 0;
    }

    /// <summary>Gets ready for a cast with gear, and fills the tank.</summary>
    public void Equip(RunGear gear)
    {
        Gear = gear;
        Drill.Refill(gear.drillFuel, gear.reserveFuel);
        _deepWater.Reset(gear);
        _props.katana.katanaType = gear.katanaType;
    }

    /// <summary>Ends a held drill or stroke and its sound. The owner stops calling the updates.</summary>
    public void Pause(bool bPause)
    {
        _props.katana.Enabled = Hook.anim.Enabled = !bPause;
        ZB2SceneObject.PauseAll(_stage.Node.Root, bPause);
        if (bPause && Drill.IsRunning)
        {
            EndDrill();
            Drill.StopDrillSounds();
        }
    }

    public void Update()
    {
        _fsm.Update();
        minesInvulnerable = Math.Max(0, minesInvulnerable - Time.Delta);
        Drill.UpdateSound();
        _deepWater.Follow(hookPos);
    }

    public void LateUpdate() => _fsm.LateUpdate();

    private void Enter(RunPhase phase)
    {
        if (_fsm.ChangeState(phase))
        {
            PhaseEntered?.Invoke(phase);
        }
    }
}
