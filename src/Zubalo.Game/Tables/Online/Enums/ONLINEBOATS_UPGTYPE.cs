namespace Zubalo.Game.Tables;

/// <summary>The parts of an online boat that can be upgraded.</summary>
public enum ONLINEBOATS_UPGTYPE
{
    UPG_BODY = 0,
    UPG_SAIL = 1,
    UPG_SIDE = 2,
    UPG_ORNAMENT = 3,
    UPGTYPECOUNT = 4,
}
