/*
 * Plays one building from start to first income through the game's own screens: it is started in
 * the village, supplied by fishing runs and collected from after an hour. Construction.Site links
 * the stages, since it is set while building goes on and turns null when the last material
 * arrives. The save is prepared before the player starts, and the clock is moved only after the
 * house is done.
 */
using Zubalo.Game.VillageLife;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.VillageLife;

public sealed class HumbleHouseTests
{
    private const string House = nameof(BUILDINGS.B_HUMBLEHOUSE);
    private const int MostRuns = 30;

    [Fact]
    public void ItIsStartedInTheVillageSuppliedByRunsAndPaysAfterItsHour()
    {
        using var player = Player.OnMap(WithAnEmptyVillage);
        player.OpenIsland(ISLANDS.ISLAND_VILLAGE).Click("Continue").Click(House).Click("START").Click("Continue");
        player.Click("BACK").ReachesMap().OpenIsland(ISLANDS.ISLAND_TRANQUIL);
        // The pattern matches a list of exactly one scene, so the angler starts only when no other
        // scene is loaded beside the game play.
        player.WaitUntil(() => player.World.Scenes.Loaded is [{ Name: SceneNames.GamePlay }]);

        var angler = new Angler(player).PlayRun();
        // One run is already played, so counting from 1 caps the total at 30 and a house that
        // never completes fails below instead of looping forever.
        for (var run = 1; Construction.Site is not null && run < MostRuns; run++)
        {
            angler.LeaveSummary("FISH AGAIN");
            angler.PlayRun();
        }

        Assert.Null(Construction.Site);
        angler.LeaveSummary("MAP");
        player.ReachesMap().Clock.Now += TimeSpan.FromMinutes(61);
        player.OpenIsland(ISLANDS.ISLAND_VILLAGE).Sees("Get gold and villagers").Click("Continue");

        // Both totals are read before the click, because clicking the house is what pays.
        var (gold, residents) = (player.Data.money, player.Data.villager.Sum());
        player.Click(House).Sees("COLLECT IN");
        Assert.Equal((gold + 40, residents + 1), (player.Data.money, player.Data.villager.Sum()));
    }

    private static void WithAnEmptyVillage(GameData data)
    {
        PreparedSaves.Rich(data);
        PreparedSaves.Own(
            data,
            [.. ShopLists.Lines(ISLANDS.ISLAND_TRANQUIL), .. ShopLists.Specials, .. ShopLists.Fuels]
        );
        data.buildingCompleted.Fill(GameData.SAVECOUNT_BUILDING);
        data.villageTutor = (int)VillageLesson.NotBegun;
    }
}
