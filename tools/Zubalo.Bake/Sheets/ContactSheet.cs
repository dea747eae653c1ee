/*
 * Gathers captioned pictures and draws them as a grid of equal tiles into one PNG. The Add methods
 * only note a caption, the bounds to show and a function that paints; Save works out the grid, has
 * Tile draw each picture in parallel, and then pastes the tiles row by row in the order they were
 * added. At least one picture must have been added before Save.
 */
using System.Xml.Linq;
using Zubalo.Bake.Drawings;
using Zubalo.Bake.Fonts;

namespace Zubalo.Bake.Sheets;

/// <summary>Lays labelled pictures out on a sea-blue ground, for looking art over without running the game.</summary>
public sealed class ContactSheet(int cell)
{
    private const int MaxWidth = 1800;
    private const int Margin = 8;
    private const int CaptionHeight = 22;
    private const float CaptionSize = 14;

    /// <summary>Small things are magnified no further, so that sizes can still be compared.</summary>
    private const float MaxZoom = 2;

    private static readonly SKColor Shallow = new(0xff2aa3d6);
    private static readonly SKColor Deep = new(0xff1766b0);

    /// <summary>
    /// Paint is not called until Save, and then from several threads at once, so what it uses must
    /// stay usable until then and bear being shared.
    /// </summary>
    private readonly List<(string Caption, SKRect Bounds, Action<SKCanvas> Paint)> _pictures = [];

    public void Add(string caption, SKRect bounds, Action<SKCanvas> paint) => _pictures.Add((caption, bounds, paint));

    public void Add(Drawing drawing) =>
        Add(
            $"{drawing.Name} {drawing.ViewBox.Width:0}×{drawing.ViewBox.Height:0}",
            drawing.ViewBox,
            canvas => drawing.Paint(canvas)
        );

    /// <summary>One of a drawing's parts, centred on what it covers.</summary>
    public void Add(Drawing drawing, string caption, XElement part) =>
        Add(caption, drawing.Render(part).Trimmed().Area, canvas => drawing.Paint(canvas, part));

    public void Save(string path)
    {
        // As many tiles as fit into MaxWidth, but no more than there are pictures. A cell of 200
        // makes tiles 216 wide, so 1800 / 216 gives 8 columns. Clamp throws when the list is
        // empty, as its upper bound falls below 1.
        var columns = Math.Clamp(MaxWidth / (cell + 2 * Margin), 1, _pictures.Count);
        // Rounds up, so that a last row that is not full still gets its space: 17 pictures in 8
        // columns make (17 + 7) / 8 = 3 rows.
        var rows = (_pictures.Count + columns - 1) / columns;
        // AsOrdered matters, as a tile's index decides its place in the grid.
        var tiles = _pictures.AsParallel().AsOrdered().Select(it => Tile(it.Caption, it.Bounds, it.Paint)).ToList();
        var (width, height) = (tiles[0].Width, tiles[0].Height);
        using var surface = SKSurface.Create(new SKImageInfo(columns * width, rows * height));
        surface.Canvas.Clear(Deep);
        foreach (var (index, tile) in tiles.Index())
        {
            using (tile)
            {
                surface.Canvas.DrawImage(
                    tile,
                    index % columns * width,
                    index / columns * height,
                    SKSamplingOptions.Default
                );
            }
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        // The full path is taken first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    private SKImage Tile(string caption, SKRect bounds, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(cell + 2 * Margin, cell + 2 * Margin + CaptionHeight);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(Deep);
        using var ink = new SKPaint { Color = Shallow, IsAntialias = true };
        canvas.DrawRect(2, 2, info.Width - 4, info.Height - CaptionHeight - 4, ink);

        using var typeface = Typeface.Load();
        using var font = new SKFont(typeface, CaptionSize);
        // Squeezes a long caption to fit instead of cutting it: in a tile 216 wide, 208 are free,
        // so a text of 260 is drawn at 0.8 of its width. Short ones keep their shape.
        font.ScaleX = Math.Min(1, (info.Width - Margin) / font.MeasureText(caption));
        ink.Color = SKColors.White;
        canvas.DrawText(caption, info.Width / 2f, info.Height - Margin, SKTextAlign.Center, font, ink);

        // The last transform applies first: the middle of the bounds moves to the origin, is
        // scaled there and then lands in the middle of the cell. The caption had to be drawn
        // before this, in plain tile pixels.
        canvas.Translate(info.Width / 2f, Margin + cell / 2f);
        // The longer side decides, so the whole picture fits: in a cell of 200, a side of 400
        // gives 0.5, and one of 50 would give 4 but stops at MaxZoom.
        canvas.Scale(Math.Min(MaxZoom, cell / Math.Max(bounds.Width, bounds.Height)));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        paint(canvas);
        return surface.Snapshot();
    }
}
