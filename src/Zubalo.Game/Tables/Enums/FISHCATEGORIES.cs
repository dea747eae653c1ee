namespace Zubalo.Game.Tables;

/// <summary>Groups of Tranquil island's fish, by where they live.</summary>
public enum FISHCATEGORIES
{
    FC_TRANQUIL_SURFACEFISH = 0,
    FC_TRANQUIL_SMALLFLOTER = 1,
    FC_TRANQUIL_FLOATERFISH = 2,
    FC_TRANQUIL_SUBSURFACEFISH = 3,
    FC_TRANQUIL_MEDIUMFISH = 4,
    FC_TRANQUIL_DEEPFISH = 5,
    FC_TRANQUIL_SEABOTTOMFISH = 6,
}
