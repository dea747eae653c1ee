/*
 * Places each distinct raster on the first page with room, then writes a description of the
 * sprites and one file of texels per page. Pictures that share a raster point to the same place
 * but keep their own name and placement. Page sizes and texels are taken only after the last
 * raster is placed, since each addition can change them.
 */
using System.Runtime.InteropServices;

namespace Zubalo.Bake.Atlases;

/// <summary>Packs a collection's pictures onto as many pages as they need, and writes it.</summary>
public static class Atlas
{
    /// <summary>What fits, padded, on the largest texture that every graphics card takes.</summary>
    public const int MaxPictureSide = 4096 - 2 * AtlasPage.Padding;

    private const int PageSide = 2048;

    public static IReadOnlyList<string> Write(
        BakedFolder output,
        string name,
        IReadOnlyList<Picture> pictures,
        BakedRig[] rigs
    )
    {
        var pages = new List<AtlasPage>();
        // Tallest first, because the first cell on a shelf sets its height and later ones must fit
        // under it. ToDictionary runs at once, so pages is full after this statement.
        var places = pictures
            .Select(picture => picture.Raster)
            .Distinct()
            .OrderByDescending(raster => raster.Height)
            .ToDictionary(raster => raster, raster => Place(raster, pages));
        var sprites = pictures.Select(picture => new BakedSprite(
            picture.Name,
            places[picture.Raster].Page,
            places[picture.Raster].Texels,
            picture.Placement.Map(picture.Raster.Area),
            picture.Placement.Map(picture.Untrimmed),
            picture.Slice?.Select(border => border * picture.Placement.UnitsPerPixel).ToArray()
        ));
        return
        [
            output.WriteCollection(name, new([.. pages.Select(page => page.Size)], [.. sprites], rigs)),
            .. pages.Select(
                (page, index) => output.WritePage(name, index, MemoryMarshal.AsBytes(page.Compose().AsSpan()))
            ),
        ];
    }

    private static (int Page, BakedBox Texels) Place(Raster raster, List<AtlasPage> pages)
    {
        for (var index = 0; ; index++)
        {
            if (index == pages.Count)
            {
                var cell = AtlasPage.CellOf(raster);
                // An oversized cell gets a page that fits it: a raster of 3000 by 100 has a cell
                // of 3008 by 112, hence a page of 3008 by 2048. A new page therefore takes its
                // first raster, which ends the loop.
                pages.Add(new(Math.Max(PageSide, cell.Width), Math.Max(PageSide, cell.Height)));
            }

            if (pages[index].TryAdd(raster) is { } texels)
            {
                return (index, texels);
            }
        }
    }
}
