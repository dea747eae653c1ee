/*
 * Drives the map scene with a simulated player to check that overlaid parts keep clear of one
 * another while a special event runs. Both tests fill the save with PreparedSaves.Rich and set the
 * event on the GameSession singleton in the callback given to Player.OnMap, then go on once
 * ReachesChart returns. The first then reads world bounds, converts them to screen points and asks
 * the touch system which node would take a tap there. The second compares renderer edges in UI
 * units.
 */
using Zubalo.Engine.Collisions;
using Zubalo.Game.Map;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Map;

public sealed class EventCardTests
{
    /// <summary>
    /// Must be enough wheel steps to cross the whole chart; the test checks this by comparing
    /// scrollPos with scrollMinLimit after its loop.
    /// </summary>
    private const int NotchesAcrossTheChart = 12;

    /// <summary>The size of the words of the map's notices of a new island.</summary>
    private const float NoticeSize = 28;

    [Fact]
    public void NothingOverTheChartTakesATapMeantForAnIslandAtAnyScroll()
    {
        using var player = Player
            .OnMap(data =>
            {
                PreparedSaves.Rich(data);
                data.buildingStartBuildTime[0] = 1;
                GameSession.Instance.SetSpecialEvent(SE_TYPE.SE_XMAS);
            })
            .ReachesChart()
            .MoveTo(Screen.Size / 2);
        var map = player.Find<Worldmap_Logic>();
        var chart = player.Find<ChartScroller>();

        for (var notch = 0; notch <= NotchesAcrossTheChart; notch++)
        {
            foreach (var island in map.islandObjects)
            {
                var box = island.Node.Get<BoxCollider>().Bounds;
                // u and v run from 0.05 to 0.95 in steps of 0.1, giving 100 points in each
                // island's box and none on its edge.
                for (var u = 0.05f; u < 1; u += 0.1f)
                {
                    for (var v = 0.05f; v < 1; v += 0.1f)
                    {
                        var point = map.uiCamera.Camera.ToScreen(box.Min + (box.Size * new Vector2(u, v)));
                        // A point beyond the screen's left or right edge can't be tapped, so it
                        // counts as "Sea". An on-screen point that hits no item gives "nothing",
                        // which fails like a covering item does.
                        var taker = point.X is > 0 and < Screen.Width
                            ? player.World.Touches.ItemAt(point)?.Node.Name ?? "nothing"
                            : "Sea";
                        Assert.True(
                            taker == "Sea",
                            $"{taker} takes a tap on {island.islandID} at {point}, scrolled to {chart.scrollPos}."
                        );
                    }
                }
            }

            player.Wheel(-1).Wait(0.6f);
        }

        Assert.Equal(chart.scrollMinLimit, chart.scrollPos);
        player.Click("EventCard").Sees("MERRY CHRISTMAS!");

        // The event's news reads no smaller than the map's other notices.
        var news = player.Find<SpecialEventDialog>().seDescription.FittedSize;
        Assert.True(news >= NoticeSize, $"The news is written at {news}.");
    }

    [Theory]
    [InlineData(SE_TYPE.SE_XMAS)]
    [InlineData(SE_TYPE.SE_NONE)]
    public void TheTopBarEndsInTheEventsCardOrWithoutOneInTheCounters(SE_TYPE season)
    {
        using var player = Player
            .OnMap(data =>
            {
                PreparedSaves.Rich(data);
                GameSession.Instance.SetSpecialEvent(season);
            })
            .ReachesChart();
        var hud = player.Find<WorldmapHud>();
        var plates = new[] { hud.worldMapGoldLabel, hud.worldMapGemLabel }.Select(label =>
            label.Node.Parent!.Get<SlicedSprite>().Bounds
        );

        // The row ends at the left edge of the event icon if there is one, otherwise at the right
        // edge of the screen, which is half the width because x is measured from the centre.
        var end = hud.notificationIcon.Active
            ? hud.notificationIcon.FindInChildren<Renderer>()!.Bounds.Left
            : Screen.SizeInUnits.X / 2;
        Assert.Equal(season != SE_TYPE.SE_NONE, hud.notificationIcon.Active);
        // A plate that runs past the end makes the difference negative, so overlap fails as well
        // as a gap above 0.3 units.
        Assert.All(plates, plate => Assert.InRange(end - plate.Right, 0, 0.3f));
    }
}
