namespace Zubalo.Game.Tables;

/// <summary>The depth in metres that a line reaches on its island.</summary>
public readonly record struct LineInfo(ISLANDS island, int lineDepth);
