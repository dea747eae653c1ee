/*
 * Plays the loop of earning, claiming, shopping and sailing again by pointer, then restarts to see
 * that it was all kept. Sail opens the island and wraps the player in an Angler, which plays the
 * run, and IsFittedOut checks the bought boat and line from inside a run. A second test moves the
 * clock on a day and looks at the mission board.
 */
using Zubalo.Engine.Skeletons;
using static Zubalo.Game.Tables.DailyMission;
using static Zubalo.Game.Tables.ISLANDS;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tests.Map;

/// <summary>Title, map, run, shop and missions together, through the pointer alone.</summary>
public sealed class DailyLoopTests
{
    /// <summary>
    /// Gold paid by each test mission. With the run's earnings it must cover both the line and the
    /// boat.
    /// </summary>
    private const int Reward = 3_000;

    [Fact]
    public void ANewPlayersCatchFinishesAMissionWhoseRewardFitsOutTheNextRun()
    {
        using var player = Player.Start().Calibrate().Click("PLAY").Sees("START HERE");
        // The list's order is the board's order: bronze, silver, gold. The first must be finished
        // by one run.
        player.Data.DailyMissions =
        [
            Mission(MISSIONS.CatchAnyFish, 3),
            Mission(MISSIONS.SpendCoin, 9_000),
            Mission(MISSIONS.CollectBoat, 5),
        ];

        Sail(player).PlayRun();
        player.Click("MAP").ReachesMap();
        var earned = player.Data.money;
        Assert.Equal("bronze_complete", BronzeClip(player));

        // The boat is refused before the claim, which shows that the mission's reward is what
        // makes it affordable.
        player.Click("SHOP").Click("Boats").Wait(1).ScrollTo("E_SHIP_DUCK").Click("E_SHIP_DUCK");
        player.Hears("BUTTON_NEGATIVE").Click("close");

        player.Click("bronze mission").Sees("3/3").Click("CLAIM").Click(player.Pointer).Click("CLOSE");
        Assert.Equal(earned + Reward, player.Data.money);

        player.Click("SHOP").Click("Lines").Click("Tranquil Island").Click("ELINE_125M").Click("accept").Wait(1);
        player.Click("BACK").Click("Boats").Wait(1).ScrollTo("E_SHIP_DUCK").Click("E_SHIP_DUCK").Click("accept");
        player.Wait(1).Click("close").Click("gold mission").Sees("1/5").Click("CLOSE");
        // Summed from the price table, then expected both as silver's progress and as the gold
        // missing from the purse.
        var spent = Utility.UpgPrice(ELINE_125M) + Utility.UpgPrice(E_SHIP_DUCK);
        player.Click("silver mission").Sees($"{spent}/9000").Click("CLOSE");
        Assert.Equal(earned + Reward - spent, player.Data.money);
        IsFittedOut(Sail(player));

        player.RestartGame().Click("PLAY").Click("bronze mission").Sees("Reward Claimed").Click("CLOSE");
        IsFittedOut(Sail(player));
    }

    [Fact]
    public void TheNextDaysMapShowsNewMissionsFromItsFirstFrame()
    {
        using var player = Player.OnMap();
        // Claiming bronze first makes the old day's state differ from the "bronze_ready" expected
        // of the new missions.
        player.Data.DailyMissions[0].rewardClaimed = true;
        player.Click("back").ReachesTitle();
        player.Clock.Now += TimeSpan.FromDays(1);

        player.Click("PLAY");

        // Nothing is waited for after PLAY, so a board that refreshed a little later would fail.
        Assert.Equal("bronze_ready", BronzeClip(player));
    }

    /// <summary>
    /// Waits until gameplay is the only scene loaded, then takes one step before handing the player
    /// to the Angler.
    /// </summary>
    private static Angler Sail(Player player) =>
        new(
            player
                .OpenIsland(ISLAND_TRANQUIL)
                .WaitUntil(() => player.World.Scenes.Loaded is [{ Name: SceneNames.GamePlay }])
                .Step()
        );

    private static void IsFittedOut(Angler angler)
    {
        Assert.Equal("boat2", angler.Logic.stage.boat?.Get<Skeleton>().Rig.Name);
        angler.Cast().Player.Sees("/ 125m");
    }

    /// <summary>
    /// Gives null when the button has no skeleton or nothing is playing, so a comparison fails with
    /// a plain message instead of an exception.
    /// </summary>
    private static string? BronzeClip(Player player) =>
        player.Find<MissionBoard>().DailyMissionButtons[0].Node.FindInChildren<Skeleton>()?.Current()?.Clip.Name;

    private static DailyMission Mission(MISSIONS kind, int count) =>
        new()
        {
            missionID = MakeID(kind),
            Count = count,
            countType = DailyMissionInfo.Find(MakeID(kind))!.CountType,
            rewardType = (int)MissionCurrency.Gold,
            rewardValue = [Reward, 0],
        };
}
