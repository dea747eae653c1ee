namespace Zubalo.Game.Tables;

/// <summary>What a match result pays: a share of the entrance fee in gold, and gems.</summary>
public readonly record struct MATCHREWARD(float goldFactor, int gem);
