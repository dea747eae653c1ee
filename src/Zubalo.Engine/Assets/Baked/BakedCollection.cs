namespace Zubalo.Engine.Assets;

/// <summary>All that was baked from one folder of drawings, but for the texels.</summary>
public sealed record BakedCollection(BakedCell[] Cells, BakedSprite[] Sprites, BakedRig[] Rigs);
