namespace Zubalo.Game.Tables;

/// <summary>Where one advent treasure is found.</summary>
/// <param name="island">The island that the map points to.</param>
/// <param name="minDepth">Metres.</param>
/// <param name="spawnChance">Per cent of chests.</param>
public readonly record struct TreasureParam(ISLANDS island, int minDepth, int spawnChance);
