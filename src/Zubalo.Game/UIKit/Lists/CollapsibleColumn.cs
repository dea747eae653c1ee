namespace Zubalo.Game.UIKit;

/// <summary>Keeps collapsible lists stacked, top to bottom, as they open and close. Lengths are design pixels.</summary>
/// <param name="onHeightChanged">Is told the column's height whenever it has been laid out.</param>
public sealed class CollapsibleColumn<T>(Action<float> onHeightChanged)
    where T : CollapsibleList
{
    private const float Margin = 8;

    private readonly List<T> _lists = [];

    public IReadOnlyList<T> Lists => _lists;

    /// <summary>Puts a list on its section's node, below the others.</summary>
    public T Add(T list)
    {
        _lists.Add(list.Header.Section.Add(list));
        list.OnHeightChanged += RepositionItems;
        return list;
    }

    /// <summary>The scroll position, in world units, that brings a list's header to the top of the view.</summary>
    public float ScrollPositionOf(T list) =>
        -_lists.TakeWhile(above => above != list).Sum(above => above.height) / Screen.PixelsPerUnit;

    private void RepositionItems(CollapsibleList changedList)
    {
        var top = Margin;
        foreach (var list in _lists)
        {
            list.Node.At(0, -top);
            top += list.height;
        }

        onHeightChanged(top + Margin);
    }
}
