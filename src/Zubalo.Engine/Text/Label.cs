using System.Globalization;
using System.Runtime.InteropServices;

namespace Zubalo.Engine.Text;

/// <summary>
/// Draws a text. The characters ~ (gold), ` (gem), | (treasure), þ and ÿ (fuel) are icons, which keep their own colours.
/// </summary>
public sealed partial class Label : Renderer
{
    /// <summary>Room for any number in any format that the game uses.</summary>
    private const int LongestNumber = 64;

    private readonly Font _font = Assets.Font;
    private readonly List<char> _characters = [];
    private TextLayout? _layout;
    private TextLayout? _ruler;
    private TextFormat? _arrangedAs;
    private string? _text;

    public Label(string text = "") => Text = text;

    public static Color Ink => Color.Hex(0x1b2447);

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary>The text as a player reads it, without colour codes.</summary>
    public string PlainText => ColorCodes ? ColorCode.Strip(Text) : Text;

    public TextStyle Style { get; set; }

    /// <summary>Design pixels to the em. Capitals are about seven tenths of it.</summary>
    public float Size { get; set; } = 32;

    /// <summary>The point of the text that sits on the node. Lines are aligned to the same side.</summary>
    public Anchor Anchor { get; set; } = Anchor.MiddleCenter;

    /// <summary>The colour at the foot of the letters, when it is not the one at their top. Its alpha is ignored.</summary>
    public Color? GradientColor { get; set; }

    public Color OutlineColor { get; set; } = Ink;

    /// <summary>The width and height in design pixels that the text shrinks to stay within; 0 is no limit.</summary>
    public Vector2 Box { get; set; }

    /// <summary>Whether lines break at spaces to keep within the width of <see cref="Box"/>.</summary>
    public bool Wrap { get; set; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>
    /// Whether <see cref="ColorCode"/>s are obeyed; turn it off for what a player typed. A code for white goes back to
    /// the label's own colour.
    /// </summary>
    public bool ColorCodes { get; set; } = true;

    /// <summary>What <see cref="Size"/> has come down to so that the text fits its box.</summary>
    public float FittedSize => Layout.Size;

    public int LineCount => Layout.LineCount;

    public override Rect LocalBounds => Layout.Bounds;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);
    private TextFormat Format => new(Style, Size, Anchor, Box, Wrap, LineSpacing, ColorCodes);

    private TextLayout Layout
    {
        get
        {
            _layout ??= new TextLayout(_font);
            if (_arrangedAs != Format)
            {
                _arrangedAs = Format;
                _layout.Arrange(Characters, Format);
            }

            return _layout;
        }
    }

    /// <summary>Sets the text without allocating, for one that changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Characters))
        {
            _characters.Clear();
            _characters.AddRange(text);
            (_text, _arrangedAs) = (null, null);
        }
    }

    /// <summary>Shows a counter without allocating: <c>SetNumber(depth, "N0", suffix: "m")</c>.</summary>
    public void SetNumber<T>(T value, string? format = null, string prefix = "", string suffix = "")
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(text);
        value.TryFormat(text.Slice(prefix.Length, LongestNumber), out var digits, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>What <see cref="LocalBounds"/> would be with another text: world units, in the node's space.</summary>
    public Rect Measure(ReadOnlySpan<char> text)
    {
        _ruler ??= new TextLayout(_font);
        _ruler.Arrange(text, Format);
        return _ruler.Bounds;
    }
}
