namespace Zubalo.Game.Online;

/// <summary>Where a match stands. Every client follows the room key "ms1", so both change together.</summary>
public enum MATCHSTATE
{
    MATCH_INITIALIZING = 0,
    MATCH_WAITING = 1,
    MATCH_STARTING = 2,
    MATCH_PLAYING = 3,
    MATCH_FINISHED = 4,
    MATCH_PLAYERJOINED = 5,
    MATCH_CHANGEROOM = 6,
}
