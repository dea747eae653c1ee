namespace Zubalo.Game.UIKit;

/// <summary>A piece of a HUD that slides between a place off the screen and one on it, in its parent's units.</summary>
/// <remarks>A HUD lists its elements in a table, each under a bit of its own; <see cref="HudStates"/> moves them.</remarks>
public sealed record HudElement(int Bit, Node Node, Vector2 Off, Vector2 On, Ease EaseIn, Ease EaseOut)
{
    private const ulong Milliseconds = 100;

    /// <summary>Starts sliding in the elements whose bit came on between two masks, and out those whose bit went off.</summary>
    public static void Switch(IEnumerable<HudElement> elements, int before, int after)
    {
        foreach (var element in elements.Where(element => ((before ^ after) & element.Bit) != 0))
        {
            element.Slide((after & element.Bit) != 0);
        }
    }

    /// <summary>Puts each element straight where a mask wants it, on the screen or off it.</summary>
    public static void Place(IEnumerable<HudElement> elements, int mask)
    {
        foreach (var element in elements)
        {
            element.Node.LocalPosition = ((mask & element.Bit) != 0 ? element.On : element.Off).WithZ(0);
        }
    }

    private void Slide(bool comesIn)
    {
        var (from, to, ease) = comesIn ? (Off, On, EaseIn) : (On, Off, EaseOut);
        Utility.CreateUITranslator(Node, 0, from.WithZ(0), to.WithZ(0), 0, Milliseconds, ease, null);
    }
}
