namespace Zubalo.Game.Tables;

/// <summary>The player characters of online matches.</summary>
public enum CHARACTERS
{
    C_NINJA_RED = 0,
    C_NINJA_BLUE = 1,
}
