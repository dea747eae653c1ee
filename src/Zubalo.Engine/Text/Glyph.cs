namespace Zubalo.Engine.Text;

/// <summary>A character's pictures at one baked size, in ems from the pen. A space has none.</summary>
internal sealed record Glyph(SpriteFrame? Plain, SpriteFrame? Fill, SpriteFrame? Outline, SpriteFrame? Icon);
