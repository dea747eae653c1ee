namespace Zubalo.Desktop.Display;

/// <summary>Packs rectangles as they come, each as near to the top as there is room. Sizes count whole cells of a grid.</summary>
public sealed class Skyline(int columns, int rows)
{
    /// <summary>How many rows of each column are taken.</summary>
    private readonly int[] _taken = new int[columns];

    /// <summary>Gives the upper left corner, or null when there is no room.</summary>
    public (int Column, int Row)? TryAdd(int width, int height)
    {
        var (column, row) = (0, int.MaxValue);
        for (var left = 0; left + width <= columns; left++)
        {
            var top = 0;
            for (var x = left; x < left + width && top < row; x++)
            {
                top = Math.Max(top, _taken[x]);
            }

            if (top < row)
            {
                (column, row) = (left, top);
            }
        }

        if (row > rows - height)
        {
            return null;
        }

        _taken.AsSpan(column, width).Fill(row + height);
        return (column, row);
    }

    public void Clear() => Array.Clear(_taken);
}
