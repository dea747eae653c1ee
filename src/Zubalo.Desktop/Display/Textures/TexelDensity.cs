namespace Zubalo.Desktop.Display;

/// <summary>How many texels of a picture fall on a unit of the screen where it is drawn largest.</summary>
public static class TexelDensity
{
    /// <summary>Triangles smaller than this on the screen, in square units, show too little to count.</summary>
    private const float LeastArea = 1e-3f;

    /// <summary>
    /// The least and the most over the batch's triangles: infinity and 0 when none shows. A triangle's least is the
    /// square root of its area in texels over its area on the screen, its most the longest that a unit of the screen
    /// becomes in texels along any line.
    /// </summary>
    /// <remarks>
    /// The GPU picks a mipmap by the longer axis of the stretch, which is never the shorter, so a picture drawn at the
    /// least density or more never needs a finer level than it tells; and it reads a picture's full size only while the
    /// most stays under two texels to a pixel.
    /// </remarks>
    public static (float Least, float Most) Measure(
        in DrawBatch batch,
        ReadOnlySpan<ScreenVertex> vertices,
        ReadOnlySpan<short> indices,
        (int Width, int Height) texels
    )
    {
        var (least, most) = (float.PositiveInfinity, 0f);
        var corners = vertices.Slice(batch.FirstVertex, batch.VertexCount);
        var triangles = indices.Slice(batch.FirstIndex, batch.IndexCount);
        var size = new Vector2(texels.Width, texels.Height);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]);
            var (e1, e2) = (
                b.Position.AsVector2() - a.Position.AsVector2(),
                c.Position.AsVector2() - a.Position.AsVector2()
            );
            var onScreen = Cross(e1, e2);
            if (MathF.Abs(onScreen) < LeastArea)
            {
                continue;
            }

            // The stretch from the screen onto the texels is T E⁻¹, the triangle's edges in texels over its edges on
            // the screen: its determinant is the ratio of the areas, its larger singular value the longest stretch.
            var (t1, t2) = ((b.Uv - a.Uv) * size, (c.Uv - a.Uv) * size);
            var stretch =
                new Vector4(
                    (t1.X * e2.Y) - (t2.X * e1.Y),
                    (t2.X * e1.X) - (t1.X * e2.X),
                    (t1.Y * e2.Y) - (t2.Y * e1.Y),
                    (t2.Y * e1.X) - (t1.Y * e2.X)
                ) / onScreen;
            var squares = stretch.LengthSquared();
            var area = Cross(t1, t2) / onScreen;
            least = MathF.Min(least, MathF.Sqrt(MathF.Abs(area)));
            most = MathF.Max(
                most,
                MathF.Sqrt((squares + MathF.Sqrt(MathF.Max(0, (squares * squares) - (4 * area * area)))) / 2)
            );
        }

        return (least, most);
    }

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);
}
