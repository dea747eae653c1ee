namespace Zubalo.Game.Online;

/// <summary>One player's slot in the launcher or the mission window: the name, and connected or ready.</summary>
public sealed class ZB2PlayerStateUI : Component
{
    public enum PLAYERSTATE
    {
        INVALID = 0,
        CONNECTED = 1,
        NOTREADY = 2,
        READY = 3,
    }

    public required Label _playerName { get; init; }
    public required Label _playerState { get; init; }
    public required Node _playerConnected { get; init; }
    public required Node _playerReadyObject { get; init; }
    public required ToggleControl _playerIsReady { get; init; }

    /// <summary>The slot's card, sunk while no player holds the slot, so that an empty seat reads as one.</summary>
    public required SlicedSprite _seat { get; init; }

    public PLAYERSTATE _currentState { get; private set; }

    public string playerName
    {
        set => _playerName.Text = value;
    }

    public PLAYERSTATE playerState
    {
        get => _currentState;
        set
        {
            if (value != _currentState)
            {
                SetPlayerState(value);
            }
        }
    }

    public void SetPlayerState(PLAYERSTATE newState)
    {
        _playerName.Node.Active = newState != PLAYERSTATE.INVALID;
        _seat.Show(newState == PLAYERSTATE.INVALID ? "row_locked" : "row");
        _playerConnected.Active = newState == PLAYERSTATE.CONNECTED;
        _playerReadyObject.Active = newState is PLAYERSTATE.READY or PLAYERSTATE.NOTREADY;
        if (newState is PLAYERSTATE.READY or PLAYERSTATE.NOTREADY)
        {
            _playerState.Text = newState == PLAYERSTATE.READY ? "READY" : "WAITING";
            _playerIsReady.IsOn = newState == PLAYERSTATE.READY;
        }
        _currentState = newState;
    }

    protected override void OnCreated() => SetPlayerState(_currentState);
}
