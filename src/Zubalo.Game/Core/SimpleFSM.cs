using System.Collections.ObjectModel;

namespace Zubalo.Game.Core;

/// <summary>A state machine over an enumeration, driven by its owner's per-frame steps.</summary>
public sealed class SimpleFSM<T>
    where T : struct, Enum
{
    private IReadOnlyDictionary<T, StateHandler> _stateMap = ReadOnlyDictionary<T, StateHandler>.Empty;

    // The current state's handlers, kept so that a frame costs no look-up.
    private StateHandler _current;
    private bool _hasEntered;

    /// <summary>What a state does. Any handler may be left out, and so may a state that has none.</summary>
    public readonly record struct StateHandler(
        Action? OnEnter = null,
        Action? OnUpdate = null,
        Action? OnLateUpdate = null,
        Action? OnExit = null
    );

    public T State { get; private set; }
    public T PrevState { get; private set; }

    /// <summary>Seconds in the current state. An enter handler still sees those of the previous one.</summary>
    public float StateElapsed { get; set; }

    public bool Initialized => _stateMap.Count > 0;

    /// <summary>Takes the handlers and rewinds to the enumeration's zero value without running any.</summary>
    public void Initialize(Dictionary<T, StateHandler> stateList)
    {
        _stateMap = stateList;
        State = default;
        PrevState = default;
        StateElapsed = 0;
        _current = stateList.GetValueOrDefault(State);
    }

    /// <summary>The first change always runs; after it, a change to the current state does nothing.</summary>
    public bool ChangeState(T newState)
    {
        if (_hasEntered)
        {
            if (EqualityComparer<T>.Default.Equals(newState, State))
            {
                return false;
            }
            _current.OnExit?.Invoke();
        }

        PrevState = State;
        State = newState;
        _current = _stateMap.GetValueOrDefault(newState);
        _current.OnEnter?.Invoke();
        StateElapsed = 0;
        _hasEntered = true;
        return true;
    }

    /// <summary>Runs the current state's enter handler again.</summary>
    public void Start() => _current.OnEnter?.Invoke();

    public void Update()
    {
        StateElapsed += Time.Delta;
        _current.OnUpdate?.Invoke();
    }

    public void LateUpdate() => _current.OnLateUpdate?.Invoke();
}
