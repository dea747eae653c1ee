namespace Zubalo.Game.Tables;

/// <summary>The fish of one category and their base price.</summary>
public readonly record struct OnlineFishCategory(int basePrice, IReadOnlyList<FISHES> fishList);
