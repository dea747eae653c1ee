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
        Play(ISLAND_DRAGON, 200, 0, HitAMine, E_FUEL200);
        Play(ISLAND_COVE, 200, 0, angler => CutABomb(angler, "dynamite"));
        Play(ISLAND_MOREAU, 100, 0, angler => CutABomb(angler, "nuclear"));
        Play(ISLAND_TRANQUIL, 125, 30, OpenTheChest, E_KUSANAGI, E_FUEL200);
        Play(ISLAND_TRANQUIL, 600, 490, angler => Sink(angler, 506, "darkness"), E_FUEL200);
        Play(ISLAND_COVE, 700, 590, angler => Sink(angler, 594, "lantern"), E_DEEPSEALANTERN);
        Play(ISLAND_PIXIE, 700, 590, angler => Sink(angler, 594, "big-lantern"), E_BIGOLANTERN);
        Play(ISLAND_OPENWATER, 400, 290, angler => Sink(angler, 294, "open-water"));
        Play(ISLAND_POSEIDON, 200, 0, FindAnArtefact, E_KUSANAGI, E_FUEL200, E_HOOK50);

        void Play(ISLANDS island, int line, int weight, Action<Angler> play, params UPGRADES[] upgrades)
        {
            using var player = Angler.Arrive(island, PreparedSaves.Equipped(island, line, weight, upgrades), options);
            play(new Angler(player));
        }
    }

    private static void Sink(Angler angler, int depth, string name) => angler.Cast().Dodge(depth).Shoot(name);

    private static void DrillAndReel(Angler angler)
    {
        angler.Idle(2).Shoot("weights").Cast().Idle(1.2f).Shoot("start-descent").Await(RunPhase.Descent);
        angler.Drill(2.5f, () => angler.Shoot("drilling")).Hook(until: () => angler.Run.hookedList.Count >= 12);
        angler.Shoot("auto-reel").Player.Click(angler.Player.PointOf("AutoReel"));
        angler.ShootAKill("kusanagi");
    }

    private static void PauseAndRecast(Angler angler)
    {
        var player = angler.Cast().Dodge(96).Player;
        player.Click("pause").Wait(0.7f).Screenshot("paused").Click("RECAST").Wait(1.5f).Screenshot("recast");
    }

    private static void HitAMine(Angler angler) =>
        angler.Cast().Dodge(46).Chase<UnderwaterMines>(until: () => false).Idle(0.2f).Shoot("mine").AwaitSummary();

    private static void CutABomb(Angler angler, string name) =>
        angler.Cast().Dodge().Hook().SliceBombs().Idle(0.2f).Shoot(name).AwaitSummary();

    private static void OpenTheChest(Angler angler)
    {
        var chest = angler.Logic.stage.treasureChest ?? throw new PlaytestException("The water holds no chest.");

        chest.InitChest(TREASURES.T_KINGSCROWN, chest.Node.LocalPosition, angler.Run.Gear.slicingPower);
        angler.Cast().Dodge(-chest.Node.Position.Y - 2).Shoot("chest");
        angler.Chase<TreasureChest>(until: () => !chest.isFree).Hook();
        angler.Slice(until: () => chest.isOpened).Idle(0.1f).Shoot("chest-opened");
        angler.Slice(until: () => angler.Logic.summary.foundTreasure >= 0).Idle(0.35f).Shoot("treasure");
    }

    private static void FindAnArtefact(Angler angler)
    {
        angler.Cast().Dodge().Chase<ZB2Ruin>(until: () => angler.Run.hookedList.OfType<ZB2Ruin>().Count() >= 2);
        angler.Shoot("ruins").Chase<ZB2Ruin>(until: () => false);
        angler.Slice(until: () => angler.Logic.summary.artefactFound.Count > 0).Idle(0.5f).Shoot("artefact");
    }
}
