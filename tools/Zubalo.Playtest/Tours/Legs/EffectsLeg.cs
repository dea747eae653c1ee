/*
 * Triggers the stage's effects by calling the game's own objects, with no run being played.
 * InTheAir and UnderWater share one stage, the second restarting it to clear what the first left,
 * while AmongTheRuins needs the Poseidon stage for its ruins. Each moves the view with LookAt
 * before its pictures.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Tours;

/// <summary>What the stage shows when things are cut, opened, drilled and blown up.</summary>
public sealed class EffectsLeg : ITourLeg
{
    private const float SkyHeight = 19.2f;
    /// <summary>
    /// Passed to Slashed so that a single cut should finish its target, whatever its strength.
    /// </summary>
    private const int KillingPower = 100_000;

    public void Walk(PlayerOptions options)
    {
        using var sea = new BareStage(ISLANDS.ISLAND_TRANQUIL, options: options);
        InTheAir(sea);
        UnderWater(sea);
        using var shrine = new BareStage(ISLANDS.ISLAND_POSEIDON, options: options);
        AmongTheRuins(shrine);
    }

    private static void InTheAir(BareStage sea)
    {
        var (stage, player) = (sea.Stage, sea.LookAt(SkyHeight));
        // Leaves out the first group and takes at most one fish from each of the others, up to
        // seven. The code below indexes fish[2], so at least three groups must yield one.
        var fish = stage
            .FishGroups.Skip(1)
            .SelectMany(group => group.FindAllInChildren<VI2Rada>().Take(1))
            .Take(7)
            .ToList();
        fish.ForEach(stage.TossFish);
        stage.TossDynamite();
        player.Wait(0.9f);
        // Only the first two are killed and retired; the third stays in the air to mark where the
        // slash is drawn.
        foreach (var victim in fish.Take(2))
        {
            victim.Slashed(1, KillingPower);
            stage.AddGoldGain(victim.Node.Position + Vector3.UnitY, 45, 1);
            victim.Retire();
        }
        player.Wait(0.28f);
        stage.AddSlash(fish[2].Node.Position, 30);
        player.Step().Screenshot("cut");
        player.Find<Bomb>().CutHalf();
        player.Wait(0.2f).Screenshot("bomb-halved").Wait(3);

        var middle = new Vector3(0, SkyHeight, 1);
        stage.TossChest(middle with { Y = 12 }, new Vector3(0, 14, 0));
        player.Wait(1).Find<TreasureChest>().Slashed(2, KillingPower);
        stage.AddFX(STAGE_FX.FX_COINBURST, middle);
        var crown = stage.TossTreasure(TREASURES.T_KINGSCROWN, middle, new Vector3(1, 4, 0), -1);
        player.Wait(0.4f).Screenshot("chest-opened").Wait(1);
        crown.Slashed(3, KillingPower);
        player.Wait(0.35f).Screenshot("treasure").Wait(3);
        stage.StartExplosion(middle, "explode", Stage.SORTORDER_DYNAMITE_EXP);
        player.Wait(0.15f).Screenshot("explosion");
    }

    private static void UnderWater(BareStage sea)
    {
        sea.Stage.Restart(-1);
        // Heights below the surface are negative, so a chest at -60.5 gives a depth of 60.5.
        // LookAt takes the signed height, whereas KillUnderwaterObjects takes a positive whole
        // depth, here 60.
        var depth = -sea.Stage.FindTreasureChest()!.Node.Position.Y;
        sea.LookAt(-depth).Wait(2).Screenshot("chest-afloat");
        sea.Stage.KillUnderwaterObjects((int)depth);
        sea.Player.Wait(0.4f).Screenshot("blasted");
    }

    private static void AmongTheRuins(BareStage sea)
    {
        var ruins = sea.Stage.FishGroups.SelectMany(group => group.FindAllInChildren<ZB2Ruin>()).ToList();
        var artefact = ruins.First(ruin => !ruin.isRuin);
        sea.LookAt(artefact.Node.Position.Y).Wait(1);
        // Drills the plain ruin nearest to the artefact, so that the effect falls inside the view
        // already centred on the artefact.
        ruins
            .Where(ruin => ruin.isRuin)
            .MinBy(ruin => Vector3.Distance(ruin.Node.Position, artefact.Node.Position))!
            .Drilled();
        sea.Player.Wait(0.25f).Screenshot("artefact");
    }
}
