namespace Zubalo.Engine.Assets;

/// <summary>The padded texels of one picture: their size, and where they begin in the collection's file.</summary>
public readonly record struct BakedCell(int Width, int Height, int Offset);
