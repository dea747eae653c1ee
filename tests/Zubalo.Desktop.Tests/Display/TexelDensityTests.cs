using System.Numerics;
using Zubalo.Desktop.Display;
using Zubalo.Engine.Drawing;

namespace Zubalo.Desktop.Tests.Display;

public sealed class TexelDensityTests
{
    private static readonly short[] TwoTriangles = [0, 1, 2, 2, 1, 3];

    [Theory]
    [InlineData(400, 200, 0, 1, 1)] // at its own size
    [InlineData(100, 50, 0, 4, 4)] // a quarter of its width
    [InlineData(200, 100, 30, 2, 2)] // turned, at half
    [InlineData(400, 50, 0, 2, 4)] // its own width and a quarter of its height
    [InlineData(100, 200, 45, 2, 4)] // a quarter of its width and its own height, turned
    public void AQuadGivesItsTexelsToAUnit(float width, float height, float degrees, float least, float most)
    {
        ScreenVertex[] corners = [.. Corners(width, height, degrees)];

        var densities = Densities(corners, TwoTriangles);

        Assert.Equal(least, densities.Least, 3);
        Assert.Equal(most, densities.Most, 3);
    }

    [Fact]
    public void TheLargestDrawingCountsAndAFlatOneNot()
    {
        ScreenVertex[] corners = [.. Corners(100, 50, 0), .. Corners(200, 100, 0), .. Corners(400, 0, 0)];
        short[] indices =
        [
            .. TwoTriangles,
            .. TwoTriangles.Select(i => (short)(i + 4)),
            .. TwoTriangles.Select(i => (short)(i + 8)),
        ];

        var (least, most) = Densities(corners, indices);
        Assert.Equal(2, least, 3);
        Assert.Equal(4, most, 3);
        Assert.Equal((float.PositiveInfinity, 0), Densities(corners[8..], TwoTriangles));
    }

    /// <returns>The least and the most texels to a unit of a picture of 400 × 200 texels.</returns>
    private static (float Least, float Most) Densities(ScreenVertex[] corners, short[] indices) =>
        TexelDensity.Measure(
            new DrawBatch(null, default, 0, corners.Length, 0, indices.Length),
            corners,
            indices,
            (400, 200)
        );

    private static ScreenVertex[] Corners(float width, float height, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(300, 300);
        ScreenVertex At(float x, float y, float u, float v) =>
            new(new Vector3(Vector2.Transform(new Vector2(x, y), turn), 0), uint.MaxValue, new Vector2(u, v));
        return [At(0, 0, 0, 0), At(width, 0, 1, 0), At(0, height, 0, 1), At(width, height, 1, 1)];
    }
}
