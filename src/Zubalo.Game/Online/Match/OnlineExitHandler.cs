namespace Zubalo.Game.Online;

/// <summary>Leaves a room that this client finds itself joining outside a match, say after the player has gone back.</summary>
public sealed class OnlineExitHandler : RoomsCallbacks
{
    public override void OnJoinedRoom()
    {
        base.OnJoinedRoom();
        if (ZB2OnlineMatch.Instance is null)
        {
            Rooms.LeaveRoom(becomeInactive: true);
        }
    }
}
