namespace Zubalo.Engine.Assets;

/// <summary>The typeface's measures, in ems. Its pictures are one collection for each size.</summary>
/// <param name="Sizes">Texels to the em of each collection, ascending.</param>
public sealed record BakedFont(float CapHeight, int[] Sizes, Dictionary<char, float> Advances)
{
    public static string CollectionName(int size) => $"Font/{size}";

    public static string SpriteName(char character, GlyphLayer layer) => $"{layer}{(int)character}";
}
