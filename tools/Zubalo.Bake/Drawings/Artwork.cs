/*
 * Turns one drawing into pictures and, where it has one, a rig. A drawing with data-motion is
 * handed whole to FishArtwork. Any other gets a sprite, a grey twin if data-grey is present, and a
 * rig only if a .rig file lies beside it. Both sprites go through Sprite, so they share the same
 * slice and trimming rule.
 */
using Zubalo.Bake.Atlases;
using Zubalo.Bake.Fish;
using Zubalo.Bake.Rigs;

namespace Zubalo.Bake.Drawings;

/// <summary>All that one drawing adds to its collection.</summary>
public sealed record Artwork(IReadOnlyList<Picture> Pictures, BakedRig? Rig)
{
    public static Artwork Of(Drawing drawing, string art)
    {
        if (drawing.Root.Attribute("data-motion") is not null)
        {
            return new FishArtwork(drawing).Derive(art);
        }

        var whole = drawing.Render();
        List<Picture> sprites = [Sprite(drawing, whole)];
        if (drawing.Root.Attribute("data-grey") is not null)
        {
            sprites.Add(Sprite(drawing, Greyed(drawing)) with { Name = $"{drawing.Name}_grey" });
        }

        if (!File.Exists(drawing.RigPath))
        {
            return new(sprites, null);
        }

        var rig = new CutOut(drawing).Assemble();
        var clips = rig.ReadClips(drawing.RigPath);
        return new([.. sprites, .. rig.Pictures], rig.Finish(clips, whole.SolidArea));
    }

    /// <summary>Pale, cool and colourless, which no tint can make of a picture.</summary>
    private static Raster Greyed(Drawing drawing)
    {
        float[] lifts = [0.28f, 0.31f, 0.38f];
        // Each colour row weighs red, green and blue alike and adds its own lift: black becomes
        // 0.28, 0.31, 0.38, and white 0.91, 0.94 and 1.01, clamped to 1. The last row keeps alpha.
        float[] matrix = [.. lifts.SelectMany(lift => new[] { 0.19f, 0.37f, 0.07f, 0, lift }), 0, 0, 0, 1, 0];
        using var filter = SKColorFilter.CreateColorMatrix(matrix);
        using var paint = new SKPaint { ColorFilter = filter };
        return Raster.Paint(
            drawing.ViewBox,
            drawing.Density,
            canvas =>
            {
                // The filter acts when Restore merges the layer, so it works on the finished
                // drawing and not shape by shape.
                canvas.SaveLayer(paint);
                drawing.Paint(canvas);
                canvas.Restore();
            }
        );
    }

    private static Picture Sprite(Drawing drawing, Raster whole)
    {
        var slice = drawing.Numbers(drawing.Root, "data-slice", 4);
        // Opposite borders may meet but not overlap: in a width of 100, 60 and 40 pass, 60 and 41
        // fail.
        if (
            slice is [var left, var top, var right, var bottom]
            && (slice.Min() < 0 || left + right > whole.Area.Width || top + bottom > whole.Area.Height)
        )
        {
            throw drawing.Fault(drawing.Root, "the borders of data-slice do not fit in the viewBox");
        }

        // Borders are measured from the viewBox, so a sliced sprite keeps all of it.
        return new(drawing.Name, slice is null ? whole.Trimmed() : whole, Placement.AsDrawn)
        {
            Untrimmed = drawing.ViewBox,
            Slice = slice,
        };
    }
}
