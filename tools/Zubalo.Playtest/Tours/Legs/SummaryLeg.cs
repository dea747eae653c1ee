/*
 * Pictures the run summary in three parts, each with its own player and save. EarlyRuns and
 * LateRuns skip the fishing: FinishRun takes a callback that fills in the run's results, and the
 * summary is pictured from those. LostRunBetweenInsets makes a real cast in emptied water instead.
 * Counters in the save are set just before a run is finished, since they steer which notices and
 * popups follow.
 */
using Zubalo.Playtest.Presets;

namespace Zubalo.Playtest.Tours;

/// <summary>The summary with each kind of find, its ad offer and its popups.</summary>
public sealed class SummaryLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        EarlyRuns(options);
        LateRuns(options);
        LostRunBetweenInsets(options);
    }

    private static void LostRunBetweenInsets(PlayerOptions options)
    {
        Action<GameData> prepare = PreparedSaves.Rich;
        // Added to the same delegate, so it runs after Rich. It sets shared configuration and
        // leaves the save alone.
        prepare += _ => GameConfig.Instance.TopNotch = GameConfig.Instance.BottomPadding = true;
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, prepare, options);
        var angler = new Angler(player).EmptyTheWater().Cast().Shoot("hud-with-insets").AwaitSummary().Idle(1.5f);

        var offer = player.Find<AdsButton>();
        // The button's state is set by hand, so both pictures come out the same whatever the ad
        // service would answer. The short idle after each change lets the button catch up.
        offer.state = AdsButton.STATE.STATE_LOADING;
        angler.Idle(0.2f).Shoot("empty-with-insets");
        offer.state = AdsButton.STATE.STATE_NOADS;
        angler.Idle(0.2f).Shoot("no-ads");
    }

    private static void EarlyRuns(PlayerOptions options)
    {
        using var player = SummaryScreen.Start(PreparedSaves.New, options);
        player.FinishRun(run => (run.earning, run.depthReached) = (36, 41)).Wait(1.5f).Screenshot("nothing-new");

        // One shop visit is on record for this run. It goes back to 0 before the run that pictures
        // the shop notice.
        player.Data.shopvisit = 1;
        player.FinishRun(run =>
        {
            (run.earning, run.depthReached) = (245, 75);
            run.catchedFish.AddRange([2, 5, 9]);
        });
        // The first picture catches the figures half a second in, still counting, and the second
        // comes at 1.45 seconds.
        player.Wait(0.5f).Screenshot("counting").Wait(0.95f).Screenshot("records");

        (player.Data.summaryvisit, player.Data.shopvisit) = (1, 0);
        player.FinishRun().Wait(2.2f).Screenshot("notice-shop").Click("Continue").Wait(1);
        (player.Data.summaryvisit, player.Data.numplay) = (4, 4);
        player.FinishRun().Wait(2.2f).Screenshot("notice-island").Click("Continue");
    }

    private static void LateRuns(PlayerOptions options)
    {
        using var player = SummaryScreen.Start(PreparedSaves.Rich, options);
        player.FinishRun(run => (run.earning, run.openWaterLocationFound) = (90, 3)).Wait(1.5f).Screenshot("ad-offer");
        player.Click("WATCH AD").Wait(5.5f).Sees("IT'S YOURS!").Wait(1).Screenshot("ad-won");

        // Set before the run is finished, so that the reward is already chosen when the summary
        // opens.
        GameSession.Instance.adsManager.activeReward = AdsManager.REWARDS.REWARD_3XGOLD;
        player.FinishRun(run =>
        {
            (run.earning, run.depthReached, run.foundTreasure) = (12_480, 640, (int)TREASURES.T_KINGSCROWN);
            run.artefactFound.Add((int)PUZZLEPIECE.HARP);
            run.catchedFish.Add((int)FISHES.FISH_WHALESHARK);
        });
        player.Wait(3).Screenshot("bonus");
        player.MoveTo(player.PointOf("Catch")).Wheel(-4.6f).Wait(0.5f).Screenshot("finds");

        player.Data.showDragonTutor = 0;
        foreach (var i in Enumerable.Range(0, 8))
        {
            // Adds eight treasures in a row from each starting value, offsets 0 to 7, so the
            // result depends on the order of the enum's members.
            player.Data.AddTreasure(TREASURES.T_DHELM + i);
            player.Data.AddTreasure(TREASURES.T_DAY1 + i);
        }
        // Building 0 is a real building here, not a sign for none: its popup is pictured below.
        player
            .FinishRun(run => (run.buildingCompleted, run.bQuestCompleted) = (0, true))
            .Wait(2)
            .Screenshot("relics")
            .Click("Continue");
        // The popups come one after another, and each OK makes way for the next, so their order
        // here must match the game's.
        player.Wait(1).Screenshot("santa").Click("OK");
        player.Wait(1.2f).Screenshot("building").Click("OK");
        player.Wait(1.2f).Screenshot("order-filled").Click("OK");
    }
}
