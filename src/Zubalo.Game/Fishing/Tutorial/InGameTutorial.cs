using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>Teaches the run while it is played: it waits for the right moment, pauses, and opens a lesson.</summary>
public sealed partial class InGameTutorial : Component
{
    /// <summary>The update order that lets it see a state of the run that lasts only a frame.</summary>
    public const int BeforeTheRun = -1;

    private const float Delay = 0.3f;

    private readonly SimpleFSM<States> fsm = new();
    private readonly HashSet<Lesson> tutorialFinished = [];
    private Modal? _window;

    public required VI2RadaingLogic fishingLogic { get; init; }
    public required UiCamera uiCamera { get; init; }
    public required TutorialHints Hints { get; init; }

    public States State
    {
        get => fsm.State;
        set => fsm.ChangeState(value);
    }

    /// <summary>Whether a lesson's window is open.</summary>
    public bool active => _window is not null;

    private Stage stage => fishingLogic.stage;
    private SignalBus signalBus => field ??= Resolve<SignalBus>();

    /// <summary>Whether nothing else has the player's attention, such as the pause menu.</summary>
    private bool MayInterrupt => fishingLogic.Enabled && stage.isReady && uiCamera.Mask == Layers.UI;

    /// <summary>Gives the touches back to the open lesson.</summary>
    public void ReactivateTutorial() => uiCamera.Mask = Layers.UI2;

    protected override void OnCreated()
    {
        fsm.Initialize(StateHandlers());
        State = States.VOID;
    }

    protected override void Update()
    {
        if (MayInterrupt)
        {
            fsm.Update();
        }
    }

    /// <summary>A state that shows a lesson, and leads on to another when the player has read it.</summary>
    private SimpleFSM<States>.StateHandler Teach(Lesson lesson, States next, Node? hint = null) =>
        new(() => ShowTutorialObject(lesson, () => Continue(lesson, next, hint)));

    /// <summary>A state that waits for the hero to be ready to cast.</summary>
    private SimpleFSM<States>.StateHandler BeforeTheCast(States lesson) =>
        new(
            () => fishingLogic.OnBeginFishing = () => ChangeLater(lesson),
            OnExit: () => fishingLogic.OnBeginFishing = null
        );

    private void ShowTutorialObject(Lesson lesson, Action onContinue)
    {
        fishingLogic.Pause(true);
        stage.SetPhraseBox(false);
        Audio.Play("WINDOWPOP");
        _window = LessonLayout.Open(uiCamera.Node, lesson, onContinue);
        ReactivateTutorial();
    }

    private void Continue(Lesson lesson, States next, Node? hint)
    {
        tutorialFinished.Add(lesson);
        _window?.Holder.Destroy();
        _window = null;
        hint?.Active = true;
        uiCamera.Mask = Layers.UI;
        fishingLogic.Pause(false);
        State = next;
    }

    private void ChangeLater(States next, float seconds = 0)
    {
        StopRoutines();
        Run(DelayedChange(next, seconds + Delay));
    }

    private IEnumerator DelayedChange(States next, float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.Until(() => MayInterrupt);
        State = next;
    }
}
