namespace Zubalo.Engine.Drawing;

/// <summary>Triangles with one texture and one clip. Its indices count from <paramref name="FirstVertex"/>; no texture means plain white.</summary>
public record struct DrawBatch(
    Texture? Texture,
    Clipping Clipping,
    int FirstVertex,
    int VertexCount,
    int FirstIndex,
    int IndexCount
)
{
    /// <summary>The part of the screen that the triangles may touch.</summary>
    public readonly Rect Clip => Clipping.Clip;
}
