/*
 * Checks the notices that follow a run's summary: which are due, in what order they come, and that
 * none returns. Each test prepares the save so that certain notices are due, finishes a run and
 * clicks them away. FISH AGAIN serves as the signal, since it can be clicked only when no notice
 * is in front.
 */
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Summary;

public sealed class PopupQueueTests
{
    [Theory]
    [InlineData(1, 0, "Spend your Gold")]
    [InlineData(1, 1, null)]
    [InlineData(2, 0, null)]
    [InlineData(4, 0, "Dinosaur Island")]
    public void TheFirstRunsPointToTheShopAndToTheNextIsland(int runsBefore, int shopVisits, string? notice)
    {
        using var player = SummaryScreen.Start(data =>
            (data.numplay, data.summaryvisit, data.shopvisit) = (runsBefore, runsBefore, shopVisits)
        );

        player.FinishRun().Wait(1);
        Assert.Equal(notice is null, player.CanClick("FISH AGAIN"));
        if (notice is not null)
        {
            player.Sees(notice).Click("Continue").Click("FISH AGAIN");
        }

        // The island becomes pending together with its notice, so the other cases must leave it
        // untouched.
        Assert.Equal(runsBefore == 4, player.Data.UnlockState(ISLANDS.ISLAND_DINO) == GameData.UnlockPending);
    }

    [Fact]
    public void AnIslandIsGreetedOnceAndTheGreetingIsSavedWithItsFrame()
    {
        using var player = SummaryScreen.Start(data =>
        {
            // The preset is applied before the resets; in the other order it could overwrite them
            // and the greeting would not be due.
            PreparedSaves.Rich(data);
            data.ninjaVillageVisit = 0;
            data.SetUnlockState(ISLANDS.ISLAND_VILLAGE, 0);
        });

        player.FinishRun().Sees("Ninja Village").Click("Continue").Wait(1);

        // Quitting right after the notice keeps it: the next summary, after a restart, does not show it again.
        var data = player.RestartGame().Open(SummaryScreen.Layout).Data;
        Assert.Equal((1, GameData.UnlockPending), (data.ninjaVillageVisit, data.UnlockState(ISLANDS.ISLAND_VILLAGE)));
        Assert.True(player.FinishRun().CanClick("FISH AGAIN"));
    }

    [Fact]
    public void EachPieceOfNewsComesOnceAndInTurnEvenForDoubleClicks()
    {
        using var player = SummaryScreen.Start(data =>
        {
            PreparedSaves.Rich(data);
            data.ninjaVillageVisit = data.shipwreckCoveVisit = data.dragonShrineVisit = data.showDragonTutor = 0;
            data.SetUnlockState(ISLANDS.ISLAND_COVE, 0);
            data.treasurecount[Utility.JunkIndex(TREASURES.T_DIDOL)] = 3;
            data.treasurecount[Utility.JunkIndex(TREASURES.T_DAY12)] = 8;
        });

        player.FinishRun(run => (run.buildingCompleted, run.bQuestCompleted) = (0, true));
        foreach (var notice in new[] { "Ninja Village", "Shipwreck Cove", "Dragon Shrine", "3 Relics" })
        {
            // The second click falls on the same spot as the first, as in a double click, and must
            // not dismiss the notice that comes next.
            player.Sees(notice).Click("Continue").Click(player.Pointer).Wait(1);
        }
        player
            .Sees("Santa Outfit")
            .Click("OK")
            .Sees("Humble House")
            .Click("OK")
            .Sees("Daily quest complete!")
            .Click("OK")
            .Click("FISH AGAIN");

        // Confirming the outfit's notice also puts the outfit on.
        Assert.Equal(UPGRADES.E_OUTFIT_SANTA, player.Data.equipedOutfit);
        Assert.Equal(GameData.UnlockPending, player.Data.UnlockState(ISLANDS.ISLAND_COVE));
        // Another run right after brings no notice, so the whole queue was used up.
        Assert.True(player.FinishRun().CanClick("FISH AGAIN"));
    }
}
