namespace Zubalo.Engine.Text;

/// <summary>All that decides where a text's letters go. See <see cref="Label"/> for the meanings.</summary>
internal readonly record struct TextFormat(
    TextStyle Style,
    float Size,
    Anchor Anchor,
    Vector2 Box,
    bool Wrap,
    float LineSpacing,
    bool ColorCodes
);
