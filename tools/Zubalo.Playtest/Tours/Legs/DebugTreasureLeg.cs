/*
 * Waits for a chest in the tossed group of the debug treasure scene, slices only chests until a
 * Treasure joins that group, and photographs both moments.
 */
using Zubalo.Game.Developer;
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;

namespace Zubalo.Playtest.Tours;

/// <summary>The debug treasure scene: a chest of the parade, and the treasure that it throws out.</summary>
public sealed class DebugTreasureLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = DeveloperLeg.Open(DeveloperScenes.DebugTreasure, ISLANDS.ISLAND_TRANQUIL, options);
        var run = player.Find<ZB2TreasureTest>();
        // The chest arrives in its own time, so its presence is polled before the fixed wait.
        player.WaitUntil(() => run.stage.tossedGroup.FindInChildren<TreasureChest>() is not null).Wait(0.8f);
        player.Screenshot("chest");
        player.SliceUntil(
            run,
            thing => thing is TreasureChest,
            () => run.stage.tossedGroup.FindInChildren<Treasure>() is not null
        );
        player.Wait(0.3f).Screenshot("treasure");
    }
}
