/*
 * Plays the debug fishing scene through one whole round, steered by the state and summary of its
 * VI2RadaTest: fish are sliced, the summary is left by its button, and the next cast is followed
 * past depth 20.
 */
using Zubalo.Game.Developer;
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;

namespace Zubalo.Playtest.Tours;

/// <summary>The debug fishing scene: the island's list rising, thrown up and sliced, the summary, and a cast that carries it.</summary>
public sealed class DebugFishingLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = DeveloperLeg.Open(DeveloperScenes.DebugFishing, ISLANDS.ISLAND_TRANQUIL, options);
        var run = player.Find<VI2RadaTest>();
        player.Wait(0.4f).Screenshot("rising").Wait(4).Screenshot("thrown-up");
        player.SliceUntil(run, thing => thing is VI2Rada, () => run.summary.numfish >= 3).Screenshot("sliced");
        // Drops the filter and ends on the state instead of a count, so whatever is left gets
        // sliced until the summary can appear.
        player.SliceUntil(run, _ => true, () => run.State != VI2RadaTest.States.SLASHFISH);
        player.Sees("FISH AGAIN").Wait(2).Screenshot("summary").Click("FISH AGAIN");
        player.WaitUntil(() => run.State == VI2RadaTest.States.IDLE).Wait(1).Screenshot("ready");
        player.Click(new Vector2(320, 500));
        player.WaitUntil(() => run.Fishing.Depth > 20).Wait(0.5f).Screenshot("carrying-the-list");
    }
}
