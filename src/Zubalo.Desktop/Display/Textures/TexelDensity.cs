namespace Zubalo.Desktop.Display;

/// <summary>How many texels of a picture fall on a unit of the screen where it is drawn largest.</summary>
public static class TexelDensity
{
    /// <summary>Triangles smaller than this on the screen, in square units, show too little to count.</summary>
    private const float LeastArea = 1e-3f;

    /// <summary>The least over the batch's triangles, or infinity when none shows.</summary>
    /// <remarks>
    /// A triangle's is the square root of its area in texels over its area on the screen. The GPU picks a mipmap by
    /// the longer axis of the same stretch, which is never the shorter, so a picture drawn at this density or more
    /// never needs a finer level than this tells.
    /// </remarks>
    public static float Least(
        in DrawBatch batch,
        ReadOnlySpan<ScreenVertex> vertices,
        ReadOnlySpan<short> indices,
        (int Width, int Height) texels
    )
    {
        var least = float.PositiveInfinity;
        var corners = vertices.Slice(batch.FirstVertex, batch.VertexCount);
        var triangles = indices.Slice(batch.FirstIndex, batch.IndexCount);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]);
            var onScreen = MathF.Abs(
                Cross(b.Position.AsVector2() - a.Position.AsVector2(), c.Position.AsVector2() - a.Position.AsVector2())
            );
            if (onScreen < LeastArea)
            {
                continue;
            }

            var inTexels = MathF.Abs(Cross(b.Uv - a.Uv, c.Uv - a.Uv)) * texels.Width * texels.Height;
            least = MathF.Min(least, MathF.Sqrt(inTexels / onScreen));
        }

        return least;
    }

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);
}
