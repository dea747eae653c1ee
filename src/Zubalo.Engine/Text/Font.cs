namespace Zubalo.Engine.Text;

/// <summary>The game's typeface: Latin-1, typographic punctuation and the icons. Its measures are in ems.</summary>
public sealed class Font
{
    private const char Substitute = '?';

    /// <summary>The texels wanted for each design pixel, since most windows are larger than the design.</summary>
    private const float Oversampling = 1.2f;

    private readonly BakedFont _baked;
    private readonly Lazy<Dictionary<char, Glyph>>[] _faces;

    internal Font(BakedFont baked, IAssetSource assets)
    {
        _baked = baked;
        _faces = [.. baked.Sizes.Select(size => new Lazy<Dictionary<char, Glyph>>(() => ReadFace(assets, size)))];
    }

    internal float CapHeight => _baked.CapHeight;

    public bool Covers(char character) => _baked.Advances.ContainsKey(character);

    /// <summary>The character itself, or the one drawn in its place.</summary>
    internal char Drawn(char character) =>
        Covers(character) ? character
        : char.IsWhiteSpace(character) ? ' '
        : Substitute;

    internal float Advance(char drawn) => _baked.Advances[drawn];

    /// <summary>The smallest baked size that is sharp at so many design pixels to the em.</summary>
    internal Dictionary<char, Glyph> FaceFor(float size)
    {
        var index = 0;
        while (index < _faces.Length - 1 && _baked.Sizes[index] < size * Oversampling)
        {
            index++;
        }

        return _faces[index].Value;
    }

    private Dictionary<char, Glyph> ReadFace(IAssetSource assets, int size)
    {
        var frames = assets.Collection(BakedFont.CollectionName(size)).Frames.ToDictionary(frame => frame.Name);
        return _baked.Advances.Keys.ToDictionary(
            character => character,
            character => new Glyph(
                Layer(character, GlyphLayer.Plain),
                Layer(character, GlyphLayer.Fill),
                Layer(character, GlyphLayer.Outline),
                Layer(character, GlyphLayer.Icon)
            )
        );

        SpriteFrame? Layer(char character, GlyphLayer layer) =>
            frames.GetValueOrDefault(BakedFont.SpriteName(character, layer));
    }
}
