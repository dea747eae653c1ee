/*
 * Steps the open-water map through each spot in the table and checks three things: the pin lies
 * inside the map window, the window's crop stays on the chart, and crop corner plus pin gives back
 * the spot's chart position.
 */
using Zubalo.Game.Fishing;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Fishing;

public sealed class OpenwaterDialogTests
{
    [Fact]
    public void EverySpotIsPinnedInsideAWindowThatStaysOnTheChart()
    {
        using var player = SummaryScreen.Start(PreparedSaves.New);
        var map = OpenwaterLayout.Create(player.Find<UiCamera>()).map;
        var window = map.mapSprite.LocalBounds;

        foreach (var (index, spot) in Constants.OPENWATER_INFO.Index())
        {
            // The second call passes one past the last index, so the checks read the map as both
            // calls leave it.
            map.Set(index);
            map.Set(Constants.OPENWATER_INFO.Count);

            var (pin, corner) = (
                map.locationPin.LocalPosition.XY,
                map.mapSprite.uvOffset * OpenwaterLocationMap.MAPSIZE
            );
            Assert.True(window.Contains(pin));
            // The thousandth allows for float rounding.
            Assert.InRange(MathF.Max(corner.X, corner.Y) + window.Width, 0, OpenwaterLocationMap.MAPSIZE + 0.001f);
            Assert.InRange(
                Vector2.Distance(corner + pin, OpenwaterLocationMap.ToChart(spot.relativeIslandPos.XY)),
                0,
                0.001f
            );
        }
    }
}
