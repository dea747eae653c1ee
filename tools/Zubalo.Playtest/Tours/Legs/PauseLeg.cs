/*
 * Pictures the windows that open over a fishing run. The run starts from a save with a building
 * under way, so the material list has content before a shrine order is added to it. The pause menu
 * is then opened at the surface and again under water, and the same cast is played out to reach
 * the summary.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Shrine;
using Zubalo.Game.VillageLife;
using Zubalo.Playtest.Presets;

namespace Zubalo.Playtest.Tours;

/// <summary>The windows over a run: the material list, the pause menu and the chart of newly found open water.</summary>
public sealed class PauseLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, WithBuildingSite, options);
        var angler = new Angler(player);
        // The button's point is looked up once and clicked twice, before and after the order is
        // accepted.
        var quests = player.Wait(0.5f).PointOf(angler.Logic.hud.questBtn.Node.Name);
        player.Click(quests).Wait(0.7f).Screenshot("materials").Click("CLOSE").Wait(0.7f);
        ShrineOrder.GenerateQuest();
        ShrineOrder.Accept();
        player.Click(quests).Wait(0.7f).Screenshot("materials-and-order").Click("CLOSE");

        player
            .Click("pause")
            .Wait(0.7f)
            .Screenshot("menu")
            .Click("SHOP")
            .Wait(0.1f)
            .Screenshot("to-shop")
            .Click("close");
        angler.CalmTheWater().Cast().Dodge(toDepth: 10);
        player.Click("pause").Wait(0.7f).Screenshot("under-water").Click("RESUME").Wait(0.6f);

        // The find is written into the summary after the slicing and before its popup is awaited,
        // so the catch itself needn't turn up open water.
        angler.Hook().Slice().Logic.summary.openWaterLocationFound = 3;
        player
            .Sees("SECRET SPOT!")
            .Wait(1)
            .Screenshot("open-water")
            .Click("OK")
            .Wait(0.2f)
            .Screenshot("summary-arrives");
        player.Wait(3).Screenshot("summary");
    }

    private static void WithBuildingSite(GameData data)
    {
        PreparedSaves.Rich(data);
        Construction.Start(new Building(BUILDINGS.B_SAMURAIHALL));
        (data.buildingCompletionRequirement[0], data.buildingCompletionRequirement[1]) = (0, 5);
    }
}
