namespace Zubalo.Game.Sea;

/// <summary>A treasure has just flown out of a chest.</summary>
public sealed record TreasureTossedSignal(Treasure treasure);
