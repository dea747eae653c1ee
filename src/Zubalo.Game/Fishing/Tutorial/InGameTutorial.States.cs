/*
 * Maps each tutorial state but VOID to what it does on entry, update and exit. The WAIT states
 * watch the run, a signal or the cast for the right moment, and the numbered states after the
 * first pause the run with a lesson whose button leads to the next state. The first run goes from
 * IDLE through TUTORIAL5 to WAIT_TUTOR6EVENT. VOID has no handler, so it also serves as a resting
 * place while a delayed change is on its way.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

public sealed partial class InGameTutorial
{
    // In whole metres.
    private const int SteeringDepth = 1;
    private const int DrillingDepth = 8;

    // A hook that turns nearer the surface is out of the water before the usual pause after the turn is over, and the
    // lesson on reeling in would open above it.
    private const int QuickAscentDepth = 20;

    /// <summary>
    /// The order matters: AllowsRecast compares with TUTORIAL6, so a new value must go on the
    /// proper side of it.
    /// </summary>
    public enum States
    {
        IDLE = 5000,
        TUTORIAL1,
        WAIT_TUTOR2EVENT,
        TUTORIAL2,
        WAIT_TUTOR3EVENT,
        TUTORIAL3,
        WAIT_TUTOR4EVENT,
        TUTORIAL4,
        WAIT_TUTOR5EVENT,
        TUTORIAL5,
        WAIT_TUTOR6EVENT,
        TUTORIAL6,
        WAIT_TUTOR7EVENT,
        TUTORIAL7,
        WAIT_TUTOR8EVENT,
        TUTORIAL8,
        WAIT_TUTOR9EVENT,
        TUTORIAL9,
        WAIT_TUTOR10EVENT,
        TUTORIAL10,
        VOID,
    }

    /// <summary>
    /// The cast drops the fraction: at Y = -8.9 this is 8, so the test against DrillingDepth first
    /// passes at 9 metres.
    /// </summary>
    private int Depth => -(int)fishingLogic.Fishing.hookPos.Y;
    private bool HasTurned => fishingLogic.Fishing.Phase >= RunPhase.Ascent;

    private Dictionary<States, SimpleFSM<States>.StateHandler> StateHandlers() =>
        new()
        {
            [States.IDLE] = new(OnUpdate: () => State = States.TUTORIAL1),
            [States.TUTORIAL1] = new(TUTORIAL1_Enter, TUTORIAL1_Update),
            [States.WAIT_TUTOR2EVENT] = new(OnUpdate: WAIT_TUTOR2EVENT_Update),
            [States.TUTORIAL2] = Teach(Lesson.Steering, States.WAIT_TUTOR3EVENT, Hints.Avoid),
            [States.WAIT_TUTOR3EVENT] = new(OnUpdate: WAIT_TUTOR3EVENT_Update),
            [States.TUTORIAL3] = Teach(Lesson.Drilling, States.WAIT_TUTOR4EVENT),
            [States.WAIT_TUTOR4EVENT] = new(OnUpdate: WAIT_TUTOR4EVENT_Update),
            [States.TUTORIAL4] = Teach(Lesson.Catching, States.WAIT_TUTOR5EVENT, Hints.Catch),
            [States.WAIT_TUTOR5EVENT] = new(OnUpdate: WAIT_TUTOR5EVENT_Update),
            [States.TUTORIAL5] = Teach(Lesson.Slicing, States.WAIT_TUTOR6EVENT),
            [States.WAIT_TUTOR6EVENT] = BeforeTheCast(States.TUTORIAL6),
            [States.TUTORIAL6] = Teach(Lesson.ChestsAndBombs, States.WAIT_TUTOR7EVENT),
            [States.WAIT_TUTOR7EVENT] = new(
                () => signalBus.Subscribe<TreasureTossedSignal>(OnTreasureTossed),
                OnExit: () => signalBus.Unsubscribe<TreasureTossedSignal>(OnTreasureTossed)
            ),
            [States.TUTORIAL7] = Teach(Lesson.Treasure, States.VOID),
            [States.WAIT_TUTOR8EVENT] = BeforeTheCast(States.TUTORIAL8),
            [States.TUTORIAL8] = Teach(Lesson.Relics, States.VOID),
            [States.WAIT_TUTOR9EVENT] = BeforeTheCast(States.TUTORIAL9),
            [States.TUTORIAL9] = Teach(Lesson.Dragons, States.VOID),
            [States.WAIT_TUTOR10EVENT] = BeforeTheCast(States.TUTORIAL10),
            [States.TUTORIAL10] = Teach(Lesson.DragonKing, States.VOID),
        };

    private void TUTORIAL1_Enter()
    {
        stage.SetCustomPhraseBox(Hints.CastBubble);
        Hints.CastPointer.Active = true;
        fishingLogic.AddSlashTutorial(Hints.SliceMarkers);
        Audio.Play("WINDOWPOP");
    }

    private void TUTORIAL1_Update()
    {
        if (fishingLogic.Fishing.Phase != RunPhase.Ready)
        {
            Hints.CastBubble.Active = Hints.CastPointer.Active = false;
            State = States.WAIT_TUTOR2EVENT;
        }
    }

    private void WAIT_TUTOR2EVENT_Update()
    {
        // An early turn opens the lesson too, so a very short dive does not leave the tutorial
        // waiting here.
        if (Depth > SteeringDepth || HasTurned)
        {
            State = States.TUTORIAL2;
        }
    }

    /// <summary>
    /// The turn is tested first, so a dive that turns at 8 metres or less skips the drilling
    /// lesson.
    /// </summary>
    private void WAIT_TUTOR3EVENT_Update() =>
        State =
            HasTurned ? States.WAIT_TUTOR4EVENT
            : Depth > DrillingDepth ? States.TUTORIAL3
            : State;

    private void WAIT_TUTOR4EVENT_Update()
    {
        if (HasTurned)
        {
            Hints.Avoid.Active = false;
            if (Depth < QuickAscentDepth)
            {
                State = States.TUTORIAL4;
            }
            else
            {
                // VOID keeps this update from running again; otherwise ChangeLater would restart
                // its 0.5 + 0.3 seconds on every update and the lesson would not open.
                State = States.VOID;
                ChangeLater(States.TUTORIAL4, 0.5f);
            }
        }
    }

    private void WAIT_TUTOR5EVENT_Update()
    {
        if (fishingLogic.maySlash)
        {
            Hints.Catch.Active = false;
            State = States.VOID;
            // ChangeLater adds its own delay, so a tossTick of 0.4 opens the lesson after 0.7
            // seconds at the earliest.
            ChangeLater(States.TUTORIAL5, fishingLogic.Fishing.Tosses.tossTick);
        }
    }

    /// <summary>
    /// Another treasure within the delay restarts it, because ChangeLater stops the routine already
    /// waiting.
    /// </summary>
    private void OnTreasureTossed(TreasureTossedSignal signal) => ChangeLater(States.TUTORIAL7);
}
