namespace Zubalo.Game.UIKit;

/// <summary>The states of a HUD. Each shows a mask of its elements, and a change slides in and out those that differ.</summary>
/// <remarks>The state before the last change makes a stack of one: push, hide the HUD, and pop to bring it back.</remarks>
/// <param name="masks">The elements that each state shows, by the state's number.</param>
/// <param name="elements">The HUD's table of elements, asked afresh at every change.</param>
public sealed class HudStates(IReadOnlyList<int> masks, Func<IEnumerable<HudElement>> elements)
{
    /// <summary>Narrows a state's mask to what may be shown at present. By default it is all shown.</summary>
    public Func<int, int> Filter { get; init; } = static mask => mask;

    public int state
    {
        get;
        set
        {
            (previous, field) = (field, value);
            Switch();
        }
    }

    /// <summary>The state before the last change.</summary>
    public int previous { get; private set; }

    /// <summary>The elements on the screen, or on their way to it.</summary>
    public int shown { get; private set; }

    /// <summary>Makes the present state the one to go back to, and returns it.</summary>
    public int Push() => previous = state;

    /// <summary>Goes back to the state before the last change, and returns it.</summary>
    public int Pop() => state = previous;

    /// <summary>Puts every element straight where the present state wants it, without sliding.</summary>
    public void Place()
    {
        shown = Filter(masks[state]);
        HudElement.Place(elements(), shown);
    }

    /// <summary>Slides the elements to what the present state shows now, after <see cref="Filter"/> has changed its mind.</summary>
    public void Refresh() => Switch();

    private void Switch()
    {
        var wanted = Filter(masks[state]);
        HudElement.Switch(elements(), shown, wanted);
        shown = wanted;
    }
}
