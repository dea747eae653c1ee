/*
 * Checks how HudStates turns a state number into a bit mask and moves the elements whose bits are
 * set into place. Setting the state slides them over time, whereas Place puts them there directly.
 * Each test builds its own elements and reads their positions.
 */
namespace Zubalo.Game.Tests.UIKit;

public sealed class HudStatesTests : BlankScreen
{
    private const int Gold = 1;
    private const int Depth = 2;
    private const int Emoji = 4;

    // Hidden, casting, and slashing, as a HUD of two players might have them.
    private static readonly int[] Masks = [0, Emoji | Depth | Gold, Emoji | Gold];

    [Fact]
    public void AChangeSlidesOnlyWhatDiffersAndAPopAfterAPushBringsTheHudBack()
    {
        var elements = new[] { Gold, Depth, Emoji }.Select(bit => Element(bit)).ToList();
        // The filter strips the emoji bit from each mask, so state 1 shows 3 instead of 7 and
        // state 2 shows 1 instead of 5.
        var states = new HudStates(Masks, () => elements) { Filter = mask => mask & ~Emoji };
        states.Place();
        states.state = 1;
        Player.Wait(0.2f);
        Assert.Equal([true, true, false], elements.Select(IsOn));

        states.state = 2;
        Player.Wait(0.2f);
        Assert.Equal([true, false, false], elements.Select(IsOn));

        states.Push();
        states.state = 0;
        Player.Wait(0.2f);
        Assert.DoesNotContain(true, elements.Select(IsOn));

        // Pop returns the pushed state number, 2, while shown holds the filtered mask.
        Assert.Equal(2, states.Pop());
        Player.Wait(0.2f);
        Assert.Equal([true, false, false], elements.Select(IsOn));
        Assert.Equal(Gold, states.shown);
    }

    [Fact]
    public void PlacingPutsEachElementStraightWhereTheStateWantsIt()
    {
        var elements = new[] { Element(Gold), Element(Depth) };
        var states = new HudStates(Masks, () => elements) { state = 2 };

        states.Place();

        Assert.Equal([true, false], elements.Select(IsOn));
    }

    /// <summary>
    /// The comparison is exact, so an element still sliding counts as off.
    /// </summary>
    private static bool IsOn(HudElement element) => element.Node.LocalPosition.XY == element.On;

    private HudElement Element(int bit) =>
        new(bit, Root.Child($"piece{bit}"), new(0, 5), new(bit, 0), Ease.CubicEaseIn, Ease.CubicEaseOut);
}
