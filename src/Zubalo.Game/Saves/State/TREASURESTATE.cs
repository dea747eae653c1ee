namespace Zubalo.Game.Saves;

/// <summary>Whether a collectable treasure has been found, and looked at in the treasure room.</summary>
public enum TREASURESTATE
{
    NONE,
    NEW,
    VIEWED,
    INVALID,
}
