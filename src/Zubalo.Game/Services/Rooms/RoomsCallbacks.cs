namespace Zubalo.Game.Services;

/// <summary>
/// A component that hears the rooms service while it is enabled. Subclasses override what they need and call the base
/// first.
/// </summary>
public abstract class RoomsCallbacks : Component
{
    protected IRoomsService Rooms => Resolve<IRoomsService>();

    public virtual void OnConnectedToMaster() { }

    public virtual void OnDisconnected(DisconnectCause cause) { }

    public virtual void OnJoinedLobby() { }

    public virtual void OnLeftLobby() { }

    public virtual void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms) { }

    public virtual void OnCreatedRoom() { }

    public virtual void OnJoinedRoom() { }

    public virtual void OnJoinRandomFailed(short returnCode, string message) { }

    public virtual void OnLeftRoom() { }

    /// <summary>The room has gone under this client, which did not ask to leave it. The room is still known here; <see cref="OnLeftRoom"/> follows.</summary>
    public virtual void OnRoomLost() { }

    public virtual void OnPlayerEnteredRoom(RoomPlayer newPlayer) { }

    public virtual void OnPlayerLeftRoom(RoomPlayer otherPlayer) { }

    public virtual void OnMasterClientSwitched(RoomPlayer newMasterClient) { }

    /// <param name="writer">The actor number of the player who wrote the change.</param>
    public virtual void OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged, int writer) { }

    public virtual void OnPlayerPropertiesUpdate(RoomPlayer targetPlayer, PropertyTable changedProps) { }

    protected override void OnEnabled() => Rooms.AddCallbackTarget(this);

    protected override void OnDisabled() => Rooms.RemoveCallbackTarget(this);
}
