/*
 * Checks the order in which SimpleFSM runs a state's actions. The constructor gives Idle and
 * Passing actions that write to one shared list, so the list shows which ran and when. Done has no
 * entry, which also tests a state without actions.
 */
namespace Zubalo.Game.Tests.Core;

public sealed class SimpleFSMTests
{
    private readonly SimpleFSM<States> _fsm = new();
    private readonly List<string> _calls = [];

    public SimpleFSMTests() =>
        _fsm.Initialize(
            new()
            {
                [States.Idle] = new(Note("enter"), Note("update"), Note("late"), Note("exit")),
                [States.Passing] = new(OnEnter: () => _fsm.ChangeState(States.Done), OnExit: Note("passed")),
            }
        );

    private enum States
    {
        Idle,
        Passing,
        Done,
    }

    [Fact]
    public void TheFirstChangeEntersEvenStateZeroAndARepeatDoesNothing()
    {
        // Idle has the value 0, as an unset state would, and must still count as a change.
        Assert.True(_fsm.ChangeState(States.Idle));
        _fsm.Update();
        _fsm.LateUpdate();
        Assert.False(_fsm.ChangeState(States.Idle));

        Assert.Equal(["enter", "update", "late"], _calls);
        Assert.Equal(Time.Delta, _fsm.StateElapsed);
    }

    [Fact]
    public void AChangeMadeOnEnteringHasTheLastWord()
    {
        _fsm.ChangeState(States.Idle);
        // Entering Passing at once moves on to Done, so Passing is left before this call returns.
        _fsm.ChangeState(States.Passing);
        _fsm.Update();

        Assert.Equal(["enter", "exit", "passed"], _calls);
        Assert.Equal((States.Passing, States.Done), (_fsm.PrevState, _fsm.State));
    }

    private Action Note(string call) => () => _calls.Add(call);
}
