namespace Zubalo.Game.Tables;

/// <summary>The artefacts hidden in the ruins of Poseidon island; <c>NONE</c> is a plain ruin.</summary>
public enum PUZZLEPIECE
{
    NONE = 0,
    WARIORSHIELD = 1,
    TRIDENMEDAL = 2,
    SHIELD = 3,
    NECKLACES = 4,
    HARP = 5,
    WARIORHELMET = 6,
    OLIVESBOTTLE = 7,
    GRAPES = 8,
    ANTIQUEVASE = 9,
    POSEIDONHEAD = 10,
    MONSTERHEAD = 11,
    PUZZLECOUNT = 12,
}
