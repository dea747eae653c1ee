namespace Zubalo.Game.Tables;

/// <summary>The kinds of online cosmetic item.</summary>
public enum ONLINE_UPGRADES
{
    U_EMOJI = 0,
    U_AVATAR = 1,
    U_FRAME = 2,
    U_CHARACTER = 3,
    U_CHAR_ATTACH = 4,
    U_BOATS = 5,
    U_BOATSUPG = 6,
    U_NOTHING = 7,
}
