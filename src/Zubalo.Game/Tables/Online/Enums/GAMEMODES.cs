namespace Zubalo.Game.Tables;

/// <summary>The modes of an online match.</summary>
public enum GAMEMODES
{
    MODE_COOP = 0,
    MODE_COMP = 1,
    MODE_KOTO = 2,
    MODE_INVALID = 3,
}
