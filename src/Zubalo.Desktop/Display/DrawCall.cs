using Microsoft.Xna.Framework.Graphics;

namespace Zubalo.Desktop.Display;

/// <summary>Triangles that the GPU draws in one go. Its indices count from <paramref name="FirstVertex"/>; no page means plain colour.</summary>
internal record struct DrawCall(
    Texture2D? Page,
    Clipping Clipping,
    int FirstVertex,
    int VertexCount,
    int FirstIndex,
    int IndexCount
)
{
    public readonly Rect Clip => Clipping.Clip;
}
