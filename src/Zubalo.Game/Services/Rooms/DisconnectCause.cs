namespace Zubalo.Game.Services;

/// <summary>Why the connection ended. Its name is shown to the player.</summary>
public enum DisconnectCause
{
    None,
    ExceptionOnConnect,
    ServerTimeout,
    ClientTimeout,
    DisconnectByServer,
    DisconnectByClientLogic,
    InvalidAuthentication,
    GameVersionRefused,
}
