namespace Zubalo.Engine.Drawing;

/// <summary>Triangles with one texture and one mask. Its indices count from <paramref name="FirstVertex"/>; no texture means plain white.</summary>
public record struct DrawBatch(
    Texture? Texture,
    Rect Clip,
    int FirstVertex,
    int VertexCount,
    int FirstIndex,
    int IndexCount
);
