namespace Zubalo.Game.VillageLife;

/// <summary>How a piece of the village's scenery moves about its pivot.</summary>
internal enum PropMotion
{
    Still,
    Sway,
    Float,
    Roam,
    Turn,
}
