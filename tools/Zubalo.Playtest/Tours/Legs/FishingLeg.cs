/*
 * Plays one short scenario for each piece of gear or hazard. Walk's local Play equips a save,
 * starts a player, calms the water and hands an Angler to the scenario, then disposes the player,
 * so nothing carries over between scenarios. Most scenarios set up their own target, steer to it
 * and pass Shoot the condition that the picture relies on.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using static Zubalo.Game.Tables.ISLANDS;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Playtest.Tours.Legs;

/// <summary>The gear and the hazards of a run, each on a save that is ready for it.</summary>
public sealed class FishingLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        Play(ISLAND_DINO, 300, 90, DrillAndReel, E_AUTOREEL, E_FUEL200, E_KUSANAGI);
        Play(ISLAND_FOOD, 200, 90, PauseAndRecast);
        Play(ISLAND_DRAGON, 200, 0, HitAMine);
        Play(ISLAND_COVE, 200, 90, angler => CutABomb(angler, "dynamite", angler.Logic.stage.TossDynamite));
        Play(ISLAND_MOREAU, 200, 90, angler => CutABomb(angler, "nuclear", angler.Logic.stage.TossNuclear));
        Play(ISLAND_TRANQUIL, 125, 30, OpenTheChest, E_KUSANAGI);
        // The sink depths lie a little past the weight and well short of the line: 506 against 490
        // and 600 here, 594 against 590 and 700 below.
        Play(ISLAND_TRANQUIL, 600, 490, angler => Sink(angler, 506, "darkness"));
        Play(ISLAND_COVE, 700, 590, angler => Sink(angler, 594, "lantern"), E_DEEPSEALANTERN);
        Play(ISLAND_PIXIE, 700, 590, angler => Sink(angler, 594, "big-lantern"), E_BIGOLANTERN);
        Play(ISLAND_OPENWATER, 400, 290, angler => Sink(angler, 294, "open-water"));
        Play(ISLAND_POSEIDON, 200, 90, FindAnArtefact, E_KUSANAGI, E_HOOK50);

        void Play(ISLANDS island, int line, int weight, Action<Angler> play, params UPGRADES[] upgrades)
        {
            using var player = Angler.Arrive(island, PreparedSaves.Equipped(island, line, weight, upgrades), options);
            play(new Angler(player).CalmTheWater());
        }
    }

    private static void Sink(Angler angler, int depth, string name) =>
        angler.Cast().Dodge(depth).Shoot(name, angler.Run.Depth >= depth);

    private static void DrillAndReel(Angler angler)
    {
        var run = angler.Run;
        angler.Idle(2).Shoot("weights").Cast().Idle(1.2f).Shoot("start-descent").Await(RunPhase.Descent);
        // The picture is taken from inside the drilling, through the callback, because the drill
        // has stopped by the time Drill returns.
        angler.Drill(2.5f, () => angler.Shoot("drilling", run.Drill.IsRunning)).Dodge();
        // Stops at twelve fish or above depth 40, whichever comes first, so a poor catch still
        // leaves water for the auto-reel picture.
        angler.Hook(until: () => run.hookedList.Count >= 12 || run.Depth < 40);
        angler.Shoot("auto-reel").Player.Click(angler.Player.PointOf("AutoReel"));
        angler.ShootAKill("kusanagi");
    }

    private static void PauseAndRecast(Angler angler)
    {
        var player = angler.Cast().Dodge(96).Player;
        player.Click("pause").Wait(0.7f).Screenshot("paused").Click("RECAST").Wait(1.5f).Screenshot("recast");
    }

    private static void HitAMine(Angler angler)
    {
        // The mine is placed only once the hook is at 46, so it lies 8 ahead; dodging on to 51
        // leaves 3 for the picture.
        angler.Cast().Dodge(46).PutMine(depth: 54);
        // The condition is never met, so the chase isn't cut short by it; the next picture expects
        // the hit to have put the run in WhiteOut.
        angler.Dodge(51).Shoot("mine-ahead").Chase<UnderwaterMines>(until: () => false).Idle(0.2f);
        angler.Shoot("mine", angler.Run.Phase == RunPhase.WhiteOut).AwaitSummary();
    }

    private static void CutABomb(Angler angler, string name, Action toss)
    {
        // The bomb is tossed only after the haul is up and slicing has begun, since it has to be
        // in the air to be cut.
        angler.Cast().Dodge().Hook().Await(RunPhase.Slashing).Idle(0.6f);
        toss();
        angler.SliceBombs().Idle(0.2f).Shoot(name, angler.Run.Phase == RunPhase.WhiteOut).AwaitSummary();
    }

    private static void OpenTheChest(Angler angler)
    {
        const int Depth = 60;
        var report = angler.Logic.summary;
        var chest = angler.PutChest(TREASURES.T_KINGSCROWN, Depth);
        angler.Cast().Dodge(Depth - 2).Shoot("chest", chest.isFree);
        angler.Chase<TreasureChest>(until: () => !chest.isFree).Hook();
        // Slicing is done in two stages: first until the chest opens, then until the summary holds
        // a treasure index of zero or more.
        angler.Slice(until: () => chest.isOpened).Idle(0.1f).Shoot("chest-opened", chest.isOpened);
        angler.Slice(until: () => report.foundTreasure >= 0).Idle(0.35f).Shoot("treasure", report.foundTreasure >= 0);
    }

    private static void FindAnArtefact(Angler angler)
    {
        // Holds the summary's own collection, so the later Count checks rely on the run adding to
        // that same object.
        var (run, found) = (angler.Run, angler.Logic.summary.artefactFound);
        angler.Cast().Dodge();
        // Both depths are smaller than the hook's, so they're met on the way up: from 200, the
        // rubble at 197 and then the artefact at 193.
        var rubble = angler.PutRuin(run.hookPos.X, run.Depth - 3);
        var artefact = angler.PutRuin(run.hookPos.X, run.Depth - 7, PUZZLEPIECE.HARP);
        angler.Chase<ZB2Ruin>(until: () => !rubble.isFree).Shoot("ruins", artefact.isFree);
        angler.Chase<ZB2Ruin>(until: () => !artefact.isFree).Hook();
        angler.Slice(until: () => found.Count > 0).Idle(0.5f).Shoot("artefact", found.Count > 0);
    }
}
