using Zubalo.Bake.Atlases;
using Zubalo.Bake.Drawings;
using Zubalo.Bake.Jobs;

namespace Zubalo.Bake.Fonts;

/// <summary>Bakes the typeface's letters in both text styles, and the icons that stand for some characters.</summary>
public sealed class FontJob(string art) : IBakeJob
{
    /// <summary>Pixels to the em in which letters and icons are drawn, and the three measures after it.</summary>
    private const float Em = 100;
    private const float Fattening = 4;
    private const float OutlineWidth = 22;
    private const float OutlineDrop = 7;

    /// <summary>Room to each side of an icon, which keeps it off its neighbours' outlines.</summary>
    private const float IconBearing = 5;

    private const string BeyondLatin1 = "‘’‚“”„–—…•€™";

    /// <summary>Texels to the em. One large size would do, but its mipmaps would blur small text.</summary>
    private static readonly int[] Sizes = [36, 60, 120];

    private static readonly Dictionary<char, string> Icons = new()
    {
        ['~'] = "gold",
        ['`'] = "gem",
        ['|'] = "treasure",
        ['\u00fe'] = "fuel",
        ['\u00ff'] = "fuel",
    };

    public string Name => "the font";

    public IEnumerable<string> Sources => Icons.Values.Select(IconPath);

    public IEnumerable<string> CodeFolders => ["Atlases", "Drawings", "Fonts", "Formats"];

    private static IEnumerable<char> Letters =>
        Enumerable
            .Range(' ', 256 - ' ')
            .Select(code => (char)code)
            .Where(letter => !char.IsControl(letter) && !Icons.ContainsKey(letter))
            .Concat(BeyondLatin1);

    public IReadOnlyList<string> Bake(BakedFolder output)
    {
        using var typeface = Typeface.Load();
        using var font = new SKFont(typeface, Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        var capHeight = font.Metrics.CapHeight;
        var icons = Icons.ToDictionary(icon => icon.Key, icon => Drawing.Load(IconPath(icon.Value)));
        var advances = Letters
            .Select(letter => (letter, font.MeasureText($"{letter}") / Em))
            .Concat(icons.Select(icon => (icon.Key, (icon.Value.ViewBox.Width + 2 * IconBearing) / Em)))
            .ToDictionary();
        var files = new List<string> { output.WriteFont(new(capHeight / Em, Sizes, advances)) };
        foreach (var size in Sizes)
        {
            var letters = Letters.SelectMany(letter => Layers(font, letter, size / Em));
            var pictures = letters.Concat(icons.Select(icon => Icon(icon.Key, icon.Value, capHeight, size / Em)));
            files.AddRange(CollectionWriter.Write(output, BakedFont.CollectionName(size), [.. pictures], []));
        }

        return files;
    }

    private string IconPath(string icon) => Path.Combine(art, "Glyphs", $"{icon}.svg");

    private static Picture[] Layers(SKFont font, char letter, float density)
    {
        using var shape = font.GetGlyphPath(font.GetGlyph(letter));
        return shape is null or { IsEmpty: true }
            ? []
            :
            [
                Layer(GlyphLayer.Plain, 0, 0),
                Layer(GlyphLayer.Fill, Fattening, 0),
                Layer(GlyphLayer.Outline, OutlineWidth, OutlineDrop),
            ];

        Picture Layer(GlyphLayer layer, float stroke, float drop)
        {
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                StrokeWidth = stroke,
                StrokeJoin = SKStrokeJoin.Round,
            };
            var area = SKRect.Inflate(shape.TightBounds, OutlineWidth, OutlineWidth);
            var raster = Raster.Paint(OnTexels(area, density), density, Paint);
            return new(BakedFont.SpriteName(letter, layer), raster.Trimmed(), new(SKPoint.Empty, 1 / Em));

            void Paint(SKCanvas canvas)
            {
                // Drawn in place and dropped, so that the letter keeps its outline on top as well.
                foreach (var y in new[] { 0, drop }.Distinct())
                {
                    canvas.Translate(0, y);
                    paint.IsStroke = false;
                    canvas.DrawPath(shape, paint);
                    if (stroke > 0)
                    {
                        paint.IsStroke = true;
                        canvas.DrawPath(shape, paint);
                    }
                }
            }
        }
    }

    /// <summary>Grows an area to whole texels, so that every letter has its baseline on a texel's edge.</summary>
    private static SKRect OnTexels(SKRect area, float density) =>
        SKMatrix
            .CreateScale(1 / density, 1 / density)
            .MapRect(SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(area), outwards: true));

    /// <summary>An icon's origin lies halfway up the capitals.</summary>
    private static Picture Icon(char character, Drawing icon, float capHeight, float density) =>
        new(
            BakedFont.SpriteName(character, GlyphLayer.Icon),
            Raster.Paint(icon.ViewBox, density, canvas => icon.Paint(canvas)).Trimmed(),
            new(new(icon.ViewBox.Left - IconBearing, capHeight / 2), 1 / Em)
        );
}
