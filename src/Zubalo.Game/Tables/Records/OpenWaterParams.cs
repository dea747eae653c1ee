namespace Zubalo.Game.Tables;

/// <summary>One step of the chance that a chest holds the open-water map.</summary>
/// <param name="maxFish">The most open-water species caught for which the row applies; 0 is any number.</param>
/// <param name="mapChance">Per cent.</param>
public readonly record struct OpenWaterParams(int maxFish, int mapChance);
