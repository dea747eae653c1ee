/*
 * Plays one cast of a match through OfflineMatch, which supplies the run and its angler. Player
 * names and console lines are written straight into the HUD. The steps follow the phases of the
 * run, and each Await has to come before the picture of its phase.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Online;

namespace Zubalo.Playtest.Tours;

/// <summary>A cast in a match, off the network: the boats, the HUD on the way down and up, the options, the slashing and the summary.</summary>
public sealed class OnlineRunLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = Player.Start(new() { Place = "", Island = ISLANDS.ISLAND_DEDEVEDO }, options);
        var match = new OfflineMatch(player);
        var (run, angler) = (match.Run, match.Angler);
        (run.hud.localPlayername, run.hud.remotePlayername) = ("Kaito", "Umiko");
        run.hud.console.Insert("Umiko has just cast their fishing ROD!");
        player.Wait(0.6f).Screenshot("boats");

        angler.CalmTheWater().Cast().Dodge(30);
        run.hud.console.Insert("Umiko has just hooked a Seabass!");
        angler.Shoot("descent", run.state == OnlineFishingLogic.States.DEEPFISHING);
        player.Click("Options").Wait(0.8f).Screenshot("options").Click("RESUME").Wait(0.6f);

        foreach (var (kind, depth) in Catch)
        {
            // Fish are placed from where the hook is at that moment, so the catch doesn't depend
            // on the depth reached: with the hook at 30, a fish goes in at 32. The ascent and
            // summary pictures both count on something being caught here.
            angler.PutFish(kind, run.Fishing.hookPos.X + 0.1f, run.Fishing.Depth + depth);
        }

        angler.Await(RunPhase.Ascent).Idle(0.5f);
        angler.Shoot("ascent", run.Fishing.hookedList.Count > 0);
        angler.Await(RunPhase.Slashing).Idle(1.2f).Shoot("slashing");
        angler.Slice().AwaitSummary().Idle(0.4f);
        angler.Shoot("summary", run.summary.numfish > 0);
    }

    private static readonly (FISHES Kind, int Below)[] Catch =
    [
        (FISHES.FISH_MINNOW, 2),
        (FISHES.FISH_LITTLEMINNOW, 2),
        (FISHES.FISH_RAIBOW, 2),
    ];
}
