namespace Zubalo.Engine.Assets;

/// <summary>The size of one page of an atlas, in texels.</summary>
public readonly record struct BakedPage(int Width, int Height);
