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
        var sprite = Sprite(drawing, whole);
        if (!File.Exists(drawing.RigPath))
        {
            return new([sprite], null);
        }

        var rig = new CutOut(drawing).Assemble();
        var clips = rig.ReadClips(drawing.RigPath);
        return new([sprite, .. rig.Pictures], rig.Finish(clips, whole.SolidArea));
    }

    private static Picture Sprite(Drawing drawing, Raster whole)
    {
        var slice = drawing.Numbers(drawing.Root, "data-slice", 4);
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
