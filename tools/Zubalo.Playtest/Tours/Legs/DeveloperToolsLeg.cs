/*
 * Opens three developer scenes one after another through DeveloperLeg.Open and takes one picture
 * of each. The first two players are disposed by their blocks before the next scene starts, so
 * only one game runs at a time.
 */
using Zubalo.Game.Developer;
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;

namespace Zubalo.Playtest.Tours;

/// <summary>The fish sprite renderer with a fish posed, and the small tools.</summary>
public sealed class DeveloperToolsLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using (var sprites = DeveloperLeg.Open(DeveloperScenes.FishSprites, ISLANDS.ISLAND_TRANQUIL, options))
        {
            sprites.Step(40).Screenshot("fish-sprites");
        }

        using (var tilt = DeveloperLeg.Open(DeveloperScenes.Tilt, ISLANDS.ISLAND_TRANQUIL, options))
        {
            tilt.MoveTo(new Vector2(560, 600), 0.5f).Wait(0.5f).Screenshot("tilt");
        }

        using var scroll = DeveloperLeg.Open(DeveloperScenes.Scroll, ISLANDS.ISLAND_COVE, options);
        // Two equal drags of 900 units carry the list further than one pass down the screen could.
        scroll
            .Drag(new Vector2(320, 100), new Vector2(320, 1000), 0.4f)
            .Drag(new Vector2(320, 100), new Vector2(320, 1000), 0.4f)
            .Wait(1.5f)
            .Screenshot("scroll");
    }
}
