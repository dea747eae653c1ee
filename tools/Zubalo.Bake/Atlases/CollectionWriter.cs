/*
 * Pads each distinct raster into a cell of its own, writes the cells to one texel file, and then
 * writes a description that says where each lies. The texels go first because the description
 * needs their offsets.
 */
namespace Zubalo.Bake.Atlases;

/// <summary>Writes a collection: its description, and the texels of each picture so that it can be read alone.</summary>
public static class CollectionWriter
{
    public static IReadOnlyList<string> Write(
        BakedFolder output,
        string name,
        IReadOnlyList<Picture> pictures,
        BakedRig[] rigs
    )
    {
        var rasters = pictures.Select(picture => picture.Raster).Distinct().ToList();
        var cells = rasters.ConvertAll(raster => new AtlasCell(raster));
        var (texelFile, offsets) = output.WriteCells(name, cells.Select(cell => cell.Compose()));
        var sprites = pictures.Select(picture =>
        {
            // The lists of rasters, cells and stored cells share one order, so this index serves
            // for all three. Rasters are compared by reference.
            var index = rasters.IndexOf(picture.Raster);
            return new BakedSprite(
                picture.Name,
                index,
                cells[index].Texels,
                picture.Placement.Map(picture.Raster.Area),
                picture.Placement.Map(picture.Untrimmed),
                picture.Slice?.Select(border => border * picture.Placement.UnitsPerPixel).ToArray()
            );
        });
        // Pairs by position, so the offsets must come in the order of the cells.
        var stored = cells.Zip(offsets, (cell, offset) => new BakedCell(cell.Width, cell.Height, offset));
        return [output.WriteCollection(name, new([.. stored], [.. sprites], rigs)), texelFile];
    }
}
