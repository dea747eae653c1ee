/*
 * Cuts the picture and the target rectangle into matching grids of three by three cells and draws
 * each source cell over its counterpart. Both grids use the same border widths, so corners keep
 * their size while the cells between them stretch.
 */
namespace Zubalo.Engine.Drawing;

/// <summary>Stretches the middle of a picture and keeps its borders, which shrink only when they no longer fit.</summary>
public sealed class SlicedSprite(string collection, string name) : SizedSprite(collection, name)
{
    /// <summary>Leaves the middle out, for a frame round something else.</summary>
    public bool BorderOnly { get; set; }

    protected override void Draw(DrawList picture, SpriteFrame frame)
    {
        var (source, target, borders) = (frame.UntrimmedBounds, Canvas, frame.Borders);
        if (target.IsEmpty)
        {
            return;
        }

        for (var cell = 0; cell < 9; cell++)
        {
            // Rows count from the bottom and columns from the left, so cell 4 is the middle, (1,
            // 1).
            var (row, column) = Math.DivRem(cell, 3);
            if (!BorderOnly || (row, column) != (1, 1))
            {
                picture.Region(frame, Cell(source, borders, column, row), Cell(target, borders, column, row), Color);
            }
        }
    }

    private static Rect Cell(Rect whole, Insets borders, int column, int row)
    {
        var (x, width) = Band(whole.Width, borders.Left, borders.Right, column);
        var (y, height) = Band(whole.Height, borders.Bottom, borders.Top, row);
        return new Rect(whole.X + x, whole.Y + y, width, height);
    }

    /// <summary>
    /// Splits one axis into border, middle and border. With length 10 and borders 8 and 12, the
    /// squeeze is 0.5, so they become 4 and 6 and the middle gets 0.
    /// </summary>
    private static (float Start, float Length) Band(float length, float before, float after, int index)
    {
        var squeeze = before + after > length ? length / (before + after) : 1;
        (before, after) = (before * squeeze, after * squeeze);
        return index switch
        {
            0 => (0, before),
            1 => (before, length - before - after),
            _ => (length - after, after),
        };
    }
}
