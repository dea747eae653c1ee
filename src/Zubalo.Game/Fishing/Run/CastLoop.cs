using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>
/// The states round the casts of a run, which every controller keeps under its own names: they follow the run from phase
/// to phase, pass the taps on the water to the driver, hold the sky for a moment after the last cut, and bring the cast's
/// window in and take it out again. The controller adds what it alone does in each state, and the states that only it has.
/// </summary>
/// <remarks>
/// The controller hands the loop its own values for these states as <see cref="CastStates{TState}"/>, calls
/// <see cref="Update"/> and <see cref="LateUpdate"/> from its own, and <see cref="StopSounds"/> as it is destroyed.
/// </remarks>
public sealed class CastLoop<TState>
    where TState : struct, Enum
{
    /// <summary>How long the sky stays after the last cut before the window comes.</summary>
    public const float AfterglowSeconds = 1.6f;

    private readonly SimpleFSM<TState> _fsm = new();
    private readonly FishingRun _run;
    private readonly Stage _stage;
    private readonly RunDriver _driver;
    private readonly CastStates<TState> _states;

    public CastLoop(CastStates<TState> states, FishingRun run, Stage stage, ISteering steering, IRunGauges gauges)
    {
        (_states, _run, _stage) = (states, run, stage);
        AfterRestart = states.IDLE;
        _driver = new RunDriver(run, stage, steering, gauges) { Cast = Throw };
        run.PhaseEntered += Follow;
    }

    /// <summary>Throws the hook towards a world x, in the controller's own way.</summary>
    public required Action<float> Cast { get; init; }

    /// <summary>What comes over the sea after the afterglow of a cast.</summary>
    public required ICastWindow Window { get; init; }

    /// <summary>Where a cast goes once its afterglow is over: as a rule, to bring its window in.</summary>
    public required Func<TState> AfterCast { get; init; }

    /// <summary>Where the loop goes once the window has gone again: as a rule, to IDLE.</summary>
    public TState AfterRestart { get; init; }

    /// <summary>The state of a line that something in the water has taken; without one, the state stays as it is.</summary>
    public TState? Taken { get; init; }

    /// <summary>Whether the run's phases still lead the states. While they do not, the run goes on unheeded.</summary>
    public Func<bool> FollowsRun { get; init; } = () => true;

    public TState State => _fsm.State;
    public float StateElapsed => _fsm.StateElapsed;

    /// <summary>Takes the controller's own handlers, adds the loop's to them, and stands in INITIALIZATION.</summary>
    public void Begin(Dictionary<TState, SimpleFSM<TState>.StateHandler> own)
    {
        Add(own, _states.SLASHDONE, new(OnUpdate: WaitOutAfterglow));
        Add(own, _states.SUMMARYTRANSITION, new(Window.Open, WindowIn));
        Add(own, _states.RESTARTING, new(() => Window.Out(0), WindowOut));
        _fsm.Initialize(own);
        _fsm.ChangeState(_states.INITIALIZATION);
    }

    public bool ChangeState(TState next) => _fsm.ChangeState(next);

    /// <summary>A new press on the water: in IDLE it casts, else the driver sees to it.</summary>
    public void Press()
    {
        // A held touch that slides back from a button is no new press.
        if (World.Current.Input.TouchBegan)
        {
            _driver.Press(casts: EqualityComparer<TState>.Default.Equals(State, _states.IDLE));
        }
    }

    /// <summary>Stops the run or lets it go on, unless a lesson that is up takes the touches back instead.</summary>
    /// <returns>Whether the run stopped or went on, and the controller with it.</returns>
    public bool Pause(bool bPause)
    {
        if (!bPause && _stage.inGameTutorial is { active: true } tutorial)
        {
            tutorial.ReactivateTutorial();
            return false;
        }

        _run.Pause(bPause);
        return true;
    }

    /// <summary>The end of a press on the water.</summary>
    public void Release(bool mayClick) => _driver.Release(mayClick);

    public void Update()
    {
        _fsm.Update();
        _driver.Update();
    }

    public void LateUpdate()
    {
        _fsm.LateUpdate();
        _driver.LateUpdate();
    }

    /// <summary>Sounds outlive the scene, and these would go on for ever.</summary>
    public void StopSounds()
    {
        _run.Drill.StopDrillSounds();
        World.Current.Audio.StopAmbience();
    }

    private void Throw(float xPosition) => Cast(xPosition);

    /// <summary>The loop's handlers run after the controller's own.</summary>
    private static void Add(
        Dictionary<TState, SimpleFSM<TState>.StateHandler> handlers,
        TState state,
        SimpleFSM<TState>.StateHandler loop
    )
    {
        var own = handlers.GetValueOrDefault(state);
        handlers[state] = own with { OnEnter = own.OnEnter + loop.OnEnter, OnUpdate = own.OnUpdate + loop.OnUpdate };
    }

    private void Follow(RunPhase phase)
    {
        var next = phase switch
        {
            RunPhase.Throw => _states.CASTHOOK,
            RunPhase.Plunge => _states.REACHDEPTH,
            RunPhase.Descent => _states.DEEPFISHING,
            RunPhase.Ascent => _states.UPSURGING,
            RunPhase.Climb => _states.SLASHPREP,
            RunPhase.Slashing => _states.SLASHFISH,
            RunPhase.WhiteOut => _states.WHITEOUT,
            RunPhase.Over => _states.SLASHDONE,
            RunPhase.Taken => Taken,
            _ => null,
        };
        if (next is { } state && FollowsRun())
        {
            _fsm.ChangeState(state);
        }
    }

    private void WaitOutAfterglow()
    {
        if (_fsm.StateElapsed >= AfterglowSeconds)
        {
            _fsm.ChangeState(AfterCast());
        }
    }

    private void WindowIn()
    {
        if (Window.In(_fsm.StateElapsed))
        {
            _fsm.ChangeState(_states.SUMMARY);
        }
    }

    private void WindowOut()
    {
        if (Window.Out(_fsm.StateElapsed))
        {
            _fsm.ChangeState(AfterRestart);
        }
    }
}
