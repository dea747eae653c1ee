/*
 * Plays pointer and wheel input against the scrolling and picking controls and checks where they
 * come to rest. Clicked rows, slider values and picked indexes all go into one list, so its exact
 * content also shows that a drag did not count as a click. Screen height grows upwards, and 100
 * pixels make one unit of LocalY.
 */
namespace Zubalo.Game.Tests.UIKit;

public sealed class ScrollingTests : BlankScreen
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly List<int> _clicked = [];

    [Fact]
    public void AListDraggedPastItsEndGivesATwentiethAndComesBack()
    {
        var list = TenRows();

        // Pulling 200 pixels past the end would be 2 units; a twentieth of that is 0.1.
        Player.Press(Middle).MoveTo(Middle - new Vector2(0, 200), 0.2f);
        Assert.Equal(-0.1f, list.Content.LocalY, 1e-4f);
        Player.Release().Wait(0.2f);
        Assert.NotEqual(0, list.Content.LocalY);
        Player.Wait(0.1f);

        Assert.Equal(0, list.Content.LocalY, 1e-4f);
        Assert.Empty(_clicked);
    }

    [Fact]
    public void AFlingDriftsToTheEndButAHeldDragStays()
    {
        var list = TenRows();

        // Holding still for 0.6 seconds before the release takes the speed out of the drag, so the
        // list stays at 1 unit.
        Player.Press(Middle).MoveTo(Middle + new Vector2(0, 100), 0.1f).Wait(0.6f).Release().Wait(1);
        Assert.Equal(1, list.Content.LocalY, 1e-3f);
        Player.Drag(Middle, Middle + new Vector2(0, 300), 0.08f).Wait(1.5f);

        // Ten rows of 100 in a view of 400 leave 600 pixels to scroll, which is where the fling
        // must stop.
        Assert.Equal(6, list.Content.LocalY, 1e-3f);
    }

    [Fact]
    public void TapsReachOnlyRowsInViewAndTheWheelBringsTheRest()
    {
        TenRows();

        // The second click falls below the view, where rows are clipped, and must reach none of
        // them.
        Player.Click("row 1").Click(Middle - new Vector2(0, 350)).ScrollTo("row 9").Click("row 9");

        Assert.Equal([1, 9], _clicked);
    }

    /// <summary>
    /// Points lie 1.5 apart. -2.25 is halfway between -3 and -1.5 and goes to -1.5. The minimum
    /// counts intervals, so -40 stops at -11 * 1.5 = -16.5.
    /// </summary>
    [Theory]
    [InlineData(-4.4f, -4.5f)]
    [InlineData(-2.25f, -1.5f)]
    [InlineData(-40, -16.5f)]
    public void ASnapEndsOnTheNearestPoint(float from, float point)
    {
        var snap = new axisSnap { snapInterval = 1.5f, snapMinInterval = -11 };

        Assert.True(snap.BeginSnap(from));
        Player.WaitUntil(() => !snap.snapping);

        Assert.Equal(point, snap.value, 1e-3f);
    }

    [Fact]
    public void ACarouselTurnsRoundItsEndAndRestsOnAWholeEntry()
    {
        var ring = Skin.Carousel(Root, "ring", scale: 0.5f);
        for (var id = 0; id < 18; id++)
        {
            ring.AddItem(100 + id, Skin.Icon(Root, "star").Node);
        }

        // At rest the selected entry stands right of the front centre, smaller, and the one before it in the middle.
        Player.Step();
        var entries = ring.Node.Children;
        Assert.Equal(100, ring.currentSelected);
        Assert.Equal([0, 1, 2, 3, 4, 15, 16, 17], Enumerable.Range(0, 18).Where(i => entries[i].Active));
        Assert.Equal(
            [-1.2f, -0.75f, 0, 0.75f, 1.2f],
            new[] { 15, 16, 17, 0, 1 }.Select(i => entries[i].LocalPosition.X)
        );
        Assert.Equal((new Vector3(0.75f, 0, -0.1f), 0.3575f), (entries[0].LocalPosition, entries[0].LocalScale.X));
        Assert.Equal((new Vector3(0, 0, -0.2f), 0.5f), (entries[17].LocalPosition, entries[17].LocalScale.X));

        // Dragging right goes back two entries, from 100 past the end to 117 and then 116. The
        // pause before the release keeps the ring from drifting on.
        Player.Press(Middle).MoveTo(Middle + new Vector2(170, 0), 0.2f).Wait(0.6f).Release().Wait(0.5f);

        Assert.Equal(116, ring.currentSelected);
        Assert.Equal(new Vector3(0.75f, 0, -0.1f), entries[16].LocalPosition);
        Assert.Equal(8, entries.Count(entry => entry.Active));

        Player.MoveTo(Middle).Wheel(-1).Wait(0.2f);
        Assert.Equal(117, ring.currentSelected);
    }

    [Fact]
    public void ASliderFollowsAPointerThatLeavesItAndReportsOnRelease()
    {
        var slider = Skin.Slider(Root, "speed", 400);
        slider.Init(20, 60, 40);
        slider.onValueChanged = value => _clicked.Add((int)MathF.Round(value));

        // The track spans 200 either side of the middle for values 20 to 60: 100 to the left gives
        // 30, and a drag beyond the right end is held at 60.
        Player.Click(Middle - new Vector2(100, 0)).Drag(Middle, Middle + new Vector2(300, 300));

        // This point is 20 past the end of the track, yet it must still grab the knob resting
        // there.
        var knobsOuterHalf = Middle + new Vector2(220, 0);
        Player.Drag(knobsOuterHalf, Middle);

        Assert.Equal([30, 60, 40], _clicked);
    }

    [Fact]
    public void ADropDownOpensPicksAndCloses()
    {
        Skin.DropDown(Root, ["Easy", "Normal", "Hard"], 300, _clicked.Add);

        Player.Click("Choice").Click("Hard").DoesNotSee("Normal").Sees("Hard");

        Assert.Equal([2], _clicked);
    }

    /// <summary>
    /// Each row's button records its index. The list is 400 high, so the later rows start out of
    /// view.
    /// </summary>
    private ScrollList TenRows()
    {
        var list = Skin.ScrollList(Root, "list", new Vector2(500, 400)).At(0, 200);
        foreach (var index in Enumerable.Range(0, 10))
        {
            Skin.Button(list.AddRow("row", 100), $"row {index}", ButtonKind.Go, () => _clicked.Add(index));
        }

        return list;
    }
}
