/*
 * Loads an SVG file, validates it and paints it through Svg.Skia. Load is the only way in, and the
 * constructor settles viewBox and density before checking references, so an instance in hand has
 * passed every check. Render rasterises through Paint, which also accepts a variant such as
 * Isolate returns. Problems surface as BakeException with the file's path and a line.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;
using Zubalo.Bake.Atlases;

namespace Zubalo.Bake.Drawings;

/// <summary>One SVG file, checked against the rules of docs/art.md. Coordinates are the file's own: y is down.</summary>
public sealed partial class Drawing
{
    private const float DefaultDensity = 1.5f;

    private Drawing(string path, XElement root)
    {
        Path = path;
        Root = root;
        var box = Numbers(root, "viewBox", 4) ?? throw Fault(root, "the drawing has no viewBox");
        ViewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        Density = Numbers(root, "data-density", 1)?[0] ?? DefaultDensity;
        if (box[2] <= 0 || box[3] <= 0 || Density <= 0)
        {
            throw Fault(root, "the viewBox's size and data-density must be positive");
        }

        // The longer side decides: a 200 by 100 viewBox at density 1.5 makes 300 texels.
        if (Math.Max(box[2], box[3]) * Density > AtlasCell.MaxPictureSide)
        {
            throw Fault(root, $"the drawing is over {AtlasCell.MaxPictureSide} texels long: lower its data-density");
        }

        CheckStandsAlone();
    }

    public string Path { get; }
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
    public string RigPath => System.IO.Path.ChangeExtension(Path, ".rig");
    public XElement Root { get; }
    public SKRect ViewBox { get; }

    /// <summary>Texels per design pixel.</summary>
    public float Density { get; }

    public static Drawing Load(string path)
    {
        try
        {
            // Fault reads its line numbers from the elements, which carry them only because of
            // SetLineInfo.
            return new Drawing(path, XElement.Load(path, LoadOptions.SetLineInfo));
        }
        catch (XmlException error)
        {
            throw new BakeException(path, Math.Max(error.LineNumber, 1), error.Message);
        }
    }

    /// <summary>Paints the drawing, or an edited copy of its root, in the file's own coordinates.</summary>
    public void Paint(SKCanvas canvas, XElement? variant = null)
    {
        // A deep copy, so that setting the size leaves Root and the caller's variant untouched.
        var root = new XElement(variant ?? Root);
        // A size equal to the viewBox makes one unit of the picture one unit of the file, whatever
        // width and height it declares.
        root.SetAttributeValue("width", ViewBox.Width);
        root.SetAttributeValue("height", ViewBox.Height);
        using var svg = new SKSvg();
        var picture = Compile(svg, root);
        canvas.Save();
        canvas.ClipRect(ViewBox);
        // The compiled picture starts at 0,0, so it is moved to the viewBox's corner: with "-10
        // -20 50 50" it lands at -10,-20.
        canvas.DrawPicture(picture, ViewBox.Location);
        canvas.Restore();
    }

    public Raster Render(XElement? variant = null) => Raster.Paint(ViewBox, Density, canvas => Paint(canvas, variant));

    /// <summary>The numbers of an attribute, or null where the element lacks it.</summary>
    public float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute) is not { } found)
        {
            return null;
        }

        // An unreadable word becomes NaN, so the IsFinite test below rejects it along with
        // infinities. "0,0 64 32" gives four numbers.
        var numbers = found
            .Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(element, $"{attribute} takes {count} number(s), not \"{found.Value}\"");
    }

    public BakeException Fault(XElement where, string problem) => new(Path, ((IXmlLineInfo)where).LineNumber, problem);

    private SKPicture Compile(SKSvg svg, XElement root)
    {
        try
        {
            return svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
                ?? throw new FormatException("it is no SVG");
        }
        catch (Exception error)
        {
            // Blames Root, not the root passed in, since that is a copy without line numbers.
            // Wrapping every exception lets Baker collect it and go on with other jobs.
            throw Fault(Root, $"the drawing cannot be rendered: {error.Message}");
        }
    }
}
