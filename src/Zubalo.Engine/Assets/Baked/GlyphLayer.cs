namespace Zubalo.Engine.Assets;

/// <summary>The pictures a character can have. A letter has the first three, all white; an icon only the last.</summary>
public enum GlyphLayer
{
    Plain,
    Fill,
    Outline,
    Icon,
}
