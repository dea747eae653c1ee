namespace Zubalo.Engine.Assets;

/// <summary>One picture of a collection. Its sizes are world units about the pivot, with y up.</summary>
/// <param name="Texels">Where it lies in its cell, counted from the top left.</param>
/// <param name="Slice">The left, top, right and bottom borders of a nine-sliced picture.</param>
public sealed record BakedSprite(
    string Name,
    int Cell,
    BakedBox Texels,
    BakedBox Trimmed,
    BakedBox Untrimmed,
    float[]? Slice
);
