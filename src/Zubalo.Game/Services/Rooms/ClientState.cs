namespace Zubalo.Game.Services;

public enum ClientState
{
    Disconnected,
    Connecting,
    ConnectedToMaster,
    JoiningLobby,
    InLobby,
    Joining,
    InRoom,
    Leaving,
    Disconnecting,
}
