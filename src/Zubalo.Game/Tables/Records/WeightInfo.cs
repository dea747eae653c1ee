namespace Zubalo.Game.Tables;

/// <summary>The depth in metres at which a weight starts a cast on its island.</summary>
public readonly record struct WeightInfo(ISLANDS island, int weightDepth);
