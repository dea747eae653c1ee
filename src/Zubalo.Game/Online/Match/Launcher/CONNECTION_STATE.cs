namespace Zubalo.Game.Online;

/// <summary>How far the launcher has brought a client, mirrored to both through the room key "ls".</summary>
public enum CONNECTION_STATE
{
    INITIALIZING = 0,
    CONNECTING = 1,
    JOININGROOM = 2,
    CREATINGROOM = 3,
    WAITINGPLAYERS = 4,
    CONFIRMING = 5,
    QUESTVIEW = 6,
    STARTING = 7,
    READYTOPLAY = 8,
    TIMED_OUT = 9,
    WAITINGTOREPLAY = 10,
    PLAYERCANCELED = 11,
}
