/*
 * Draws the arranged letters as textured quads. Draw takes the layout, which is brought up to date
 * on access, and picks a baked face for its size; outlines come first if the style has them, then
 * icons and fills. Pens are in the node's space but glyph bounds are in ems, and Stamp joins the
 * two.
 */
namespace Zubalo.Engine.Text;

public sealed partial class Label
{
    protected internal override void Draw(DrawList picture)
    {
        var layout = Layout;
        var face = _font.FaceFor(layout.Size * Math.Abs(Node.Scale.Y));
        if (Style == TextStyle.Outlined)
        {
            DrawOutlines(picture, layout, face);
        }

        foreach (ref readonly var letter in layout.Letters)
        {
            // The layout keeps line breaks as letters without asking the font for a glyph, so a
            // miss here must be harmless.
            var glyph = face.GetValueOrDefault(letter.Character);
            if (glyph?.Icon is { } icon)
            {
                var color = Color.White.WithAlpha(Alpha * letter.Code.A);
                Stamp(picture, icon, letter.Pen, layout.Em, color, color);
            }
            else if ((Style == TextStyle.Outlined ? glyph?.Fill : glyph?.Plain) is { } fill)
            {
                var (bottom, top) = (FillColor(letter, fill.Bounds.Bottom), FillColor(letter, fill.Bounds.Top));
                Stamp(picture, fill, letter.Pen, layout.Em, bottom, top);
            }
        }
    }

    /// <summary>All outlines go down before any fill, so that none covers its neighbour.</summary>
    private void DrawOutlines(DrawList picture, TextLayout layout, Dictionary<char, Glyph> face)
    {
        foreach (ref readonly var letter in layout.Letters)
        {
            if (face.GetValueOrDefault(letter.Character)?.Outline is { } outline)
            {
                // The outline shows through a fading fill and would muddy it, so it fades sooner.
                var alpha = Alpha * letter.Code.A;
                // Squared, so at an alpha of 0.5 the outline is down to 0.25.
                var color = OutlineColor.WithAlpha(OutlineColor.A * alpha * alpha);
                Stamp(picture, outline, letter.Pen, layout.Em, color, color);
            }
        }
    }

    /// <summary>A letter's colour at a height in ems above its baseline.</summary>
    private Color FillColor(in Letter letter, float height)
    {
        // White means the label's own colour, but the code's alpha still counts: ^cFFF8 keeps the
        // colour and fades it to 8/15.
        var color =
            letter.Code.WithAlpha(1) != Color.White ? letter.Code
            : GradientColor is { } foot ? Color.Lerp(foot, Color, height / _font.CapHeight)
            : Color;
        return color.WithAlpha(Alpha * letter.Code.A);
    }

    private static void Stamp(DrawList picture, SpriteFrame frame, Vector2 pen, float em, Color bottom, Color top)
    {
        // At size 32 the em is 0.32, so an edge 0.5 em above the baseline lands 0.16 above the
        // pen.
        var area = frame.Bounds.Scaled(new Vector2(em)).Moved(pen);
        picture.Quad(frame.Texture, area, frame.UvLowerLeft, frame.UvUpperRight, bottom, top);
    }
}
