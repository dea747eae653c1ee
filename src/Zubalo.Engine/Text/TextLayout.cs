using System.Runtime.InteropServices;

namespace Zubalo.Engine.Text;

/// <summary>Breaks a text into lines, shrinks it to its box and places its letters. It can be reused without allocating.</summary>
internal sealed class TextLayout(Font font)
{
    private const float UnitsPerPixel = 0.01f;
    private const float ShrinkStep = 0.96f;

    /// <summary>In ems, like the two after it. The capitals stand in the middle of a line.</summary>
    private const float LineHeight = 1.2f;

    /// <summary>Makes up for the fattening of outlined letters.</summary>
    private const float OutlinedTracking = 0.03f;

    /// <summary>What the outline adds at each end of a line.</summary>
    private const float OutlinedMargin = 0.06f;

    private readonly List<Letter> _letters = [];
    private readonly List<(Range Letters, float Width)> _lines = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>Design pixels to the em, after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The em in the node's space.</summary>
    public float Em => Size * UnitsPerPixel;

    public Rect Bounds { get; private set; }
    public int LineCount => _lines.Count;

    public void Arrange(ReadOnlySpan<char> text, in TextFormat format)
    {
        Read(text, format);
        var margin = format.Style == TextStyle.Outlined && _letters.Count > 0 ? OutlinedMargin : 0;
        Bounds = Rect.Anchored(format.Anchor, Fit(format, margin) * Em);
        var baseline = Bounds.Top - ((LineHeight + font.CapHeight) / 2 * Em);
        foreach (var (letters, width) in _lines)
        {
            var x = (margin - (format.Anchor.Fraction().X * (width + (2 * margin)))) * Em;
            foreach (ref var letter in Letters[letters])
            {
                letter.Pen = new Vector2(x, baseline);
                x += letter.Advance * Em;
            }

            baseline -= LineHeight * format.LineSpacing * Em;
        }
    }

    private void Read(ReadOnlySpan<char> text, in TextFormat format)
    {
        _letters.Clear();
        var tracking = format.Style == TextStyle.Outlined ? OutlinedTracking : 0;
        var code = Color.White;
        while (text is [var character, ..])
        {
            var length = 1;
            if (format.ColorCodes && ColorCode.Read(text, out var color) is > 0 and var codeLength)
            {
                (code, length) = (color, codeLength);
            }
            else if (character == '\n')
            {
                _letters.Add(new Letter(character, 0, code));
            }
            else if (character != '\r' && !char.IsLowSurrogate(character))
            {
                var drawn = font.Drawn(character);
                _letters.Add(new Letter(drawn, font.Advance(drawn) + tracking, code));
            }

            text = text[length..];
        }
    }

    /// <summary>Settles the size and the lines, and returns the extent of the whole in ems.</summary>
    private Vector2 Fit(in TextFormat format, float margin)
    {
        var box = new Vector2(Limit(format.Box.X), Limit(format.Box.Y));
        Size = format.Size;
        while (true)
        {
            var widest = BreakLines(format.Wrap ? (box.X / Size) - (2 * margin) : float.PositiveInfinity);
            var extent = new Vector2(
                widest + (2 * margin),
                LineHeight * (1 + ((_lines.Count - 1) * format.LineSpacing))
            );
            var fitting = Math.Min(box.X / extent.X, box.Y / extent.Y);

            // Smaller text breaks differently, so wrapped text comes down in steps rather than straight to what fits.
            if (!(format.Wrap && fitting > 0 && fitting < Size * ShrinkStep))
            {
                Size = Math.Min(Size, fitting);
                return extent;
            }

            Size *= ShrinkStep;
        }

        static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;
    }

    /// <summary>Breaks at line ends, and at the last space that fits. A word is never split. Returns the widest line's width.</summary>
    private float BreakLines(float room)
    {
        _lines.Clear();
        var (start, width, widest) = (0, 0f, 0f);
        var (space, widthToSpace) = (-1, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var (character, advance, _) = _letters[i];
            if (character == '\n')
            {
                EndLine(i, width);
                continue;
            }

            if (character == ' ')
            {
                (space, widthToSpace) = (i, space >= 0 && space == i - 1 ? widthToSpace : width);
            }
            else if (width + advance > room && space > start)
            {
                i = space;
                EndLine(space, widthToSpace);
                continue;
            }

            width += advance;
        }

        EndLine(_letters.Count, width);
        return widest;

        void EndLine(int end, float lineWidth)
        {
            _lines.Add((start..end, lineWidth));
            (start, width, widest, space) = (end + 1, 0, Math.Max(widest, lineWidth), -1);
        }
    }
}
