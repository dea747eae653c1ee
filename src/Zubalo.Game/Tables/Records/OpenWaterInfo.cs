namespace Zubalo.Game.Tables;

/// <summary>One place where open water can appear.</summary>
/// <param name="habitatIsland">The island that lends its scenery and must be unlocked.</param>
/// <param name="relativeIslandPos">Its position on the world map.</param>
public readonly record struct OpenWaterInfo(ISLANDS habitatIsland, Vector3 relativeIslandPos);
