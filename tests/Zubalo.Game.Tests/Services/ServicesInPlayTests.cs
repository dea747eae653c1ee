/*
 * Plays whole runs and walks through menus, then checks what the services left behind:
 * achievements, ranks, seasonal fish, ad rewards and cloud prompts. Each test starts from a
 * prepared save and drives the game through Player and, for runs, Angler. Tests that need an
 * account start their own LoopbackServer, and the cloud test puts a FaultyLine in between to break
 * the connection at a chosen moment.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;
using Zubalo.Server.Publisher;
using static Zubalo.Game.Services.AdsManager;
using static Zubalo.Game.Tests.Services.FaultyLine;

namespace Zubalo.Game.Tests.Services;

/// <summary>The services as a player meets them: on the title screen and the map, and in played runs.</summary>
public sealed class ServicesInPlayTests
{
    private const ISLANDS Home = ISLANDS.ISLAND_TRANQUIL;

    [Fact]
    public void ARunDeeperThan200MetresUnlocksItsAchievementAndPostsItsScore()
    {
        using var server = new LoopbackServer();
        using var player = Angler.Arrive(
            Home,
            PreparedSaves.Equipped(Home, line: 300, weight: 150),
            new() { Server = server.NewAccount() }
        );

        new Angler(player).CalmTheWater().PlayRun();
        Assert.InRange(player.Data.depthRecord, 200, 499);
        Assert.InRange(player.Data.achievement[AchievementRule.AintDrillinIt], 1, 100);

        // Restarting first means that the rank and the unlocked row cannot come from the finished
        // run's memory. The account is the only one on this server, hence "#1".
        player.RestartGame(launch: new()).ReachesTitle().Click("games service").Sees("#1").Click("ACHIEVEMENTS");
        player.Sees("Wet Behind the Ears");
        var row = player.World.Scenes.ActiveNodes().Single(node => node.Name == "AMATEUR_SINKER");
        Assert.Contains(row.FindAllInChildren<Label>(), label => label.Text == "UNLOCKED");
    }

    [Theory]
    [InlineData(SeasonalEvent.Halloween, ISLANDS.ISLAND_TRANQUIL, 300)]
    [InlineData(SeasonalEvent.Winter, ISLANDS.ISLAND_DINO, 200)]
    [InlineData(SeasonalEvent.Valentine, ISLANDS.ISLAND_COVE, 200)]
    [InlineData(SeasonalEvent.Summer, ISLANDS.ISLAND_DRAGON, 350)]
    public void AForcedEventsFishSwimAtItsIsland(SeasonalEvent forced, ISLANDS island, int weight)
    {
        using var server = new LoopbackServer(new() { ForcedEvent = forced });
        using var player = Angler.Arrive(
            island,
            PreparedSaves.Equipped(island, line: 500, weight),
            new() { Server = server.NewAccount() }
        );

        var angler = new Angler(player).Cast();
        // Each pass steers 5 deeper, so the search moves on instead of circling one depth. The
        // loop also ends when the run can no longer be steered, which is why the sighting is
        // asserted again afterwards.
        while (angler.Run.IsSteerable && !SeesSeasonalFish(player))
        {
            angler.Dodge(angler.Run.Depth + 5).Idle(0.1f);
        }

        Assert.True(SeesSeasonalFish(player));
    }

    /// <summary>
    /// The rolls 79 and 80 sit on either side of a boundary: the first still multiplies gold by 5,
    /// the second gives gear and leaves gold at 1.
    /// </summary>
    [Theory]
    [InlineData(0, REWARDS.REWARD_2XGOLD, 2)]
    [InlineData(62, REWARDS.REWARD_3XGOLD, 3)]
    [InlineData(79, REWARDS.REWARD_5XGOLD, 5)]
    [InlineData(80, REWARDS.REWARD_KUSANAGI, 1)]
    [InlineData(99, REWARDS.REWARD_DDRILL, 1)]
    public void AWatchedAdsRewardServesTheNextRunOnly(int rolled, REWARDS reward, int multiplier)
    {
        using var player = Angler.Arrive(Home, PreparedSaves.Rich);
        // All 100 stored rolls are the same, so the reward does not depend on which of them is
        // drawn. They are written before Initialize is called.
        Preferences.Set("AdsRoll", Utility.Encrypt(Json2Array.ToJson(Enumerable.Repeat(rolled, 100).ToArray())));
        var ads = player.Controller().adsManager;
        ads.Initialize();
        var angler = new Angler(player).PlayRun(dodgeTo: 20);

        player.Click("WATCH AD").Sees("IT'S YOURS!").Click("FISH AGAIN");
        // Taken after the ad and before the cast, so the difference below holds only what the
        // second run brings.
        var purse = player.Data.money;
        angler.Cast().Dodge(20);
        Assert.Equal(reward == REWARDS.REWARD_KUSANAGI, angler.Run.Gear.slashBombs);
        Assert.Equal(reward == REWARDS.REWARD_DDRILL, angler.Run.Gear.drillType == FishingHook.States.DIAMOND_DRILL);

        angler.Hook().Slice();
        // What the slicing alone paid. With a multiplier of 5 and 100 earned here, the purse must
        // be up by 500 once the summary is done.
        var earned = player.Data.money - purse;
        angler.AwaitSummary();
        // Without this, a run that earned nothing would pass the next check, as any multiple of 0
        // is 0.
        Assert.NotEqual(0, earned);
        Assert.Equal(multiplier * earned, player.Data.money - purse);
        Assert.Equal(REWARDS.REWARD_NONE, ads.activeReward);
    }

    [Fact]
    public void ADoubleClickOnSkipDoesNotReachTheSummary()
    {
        using var player = Angler.Arrive(Home, PreparedSaves.Rich);
        new Angler(player).PlayRun(dodgeTo: 20);

        // The point is taken while SKIP is on screen, because the second click has to land there
        // 0.15 seconds later whether or not the button still exists.
        var skip = player.Click("WATCH AD").PointOf("SKIP");
        player.Click(skip).Wait(0.15f).Click(skip).Wait(2);

        Assert.True(player.CanClick("WATCH AD"));
    }

    [Theory]
    [InlineData(Faults.HangsUp, Places.WorldMap)]
    [InlineData(Faults.Silent, Places.WorldMap)]
    [InlineData(Faults.Garbage, Places.GamePlay)]
    [InlineData(Faults.Silent, Places.GamePlay)]
    internal void TheCloudPopupComesOnceThoughTheServerDrops(Faults fault, string place)
    {
        using var server = new LoopbackServer();
        using var line = new FaultyLine(server);
        var options = new PlayerOptions { Server = line.Account };
        using var player = Player.OnMap(PreparedSaves.Early, options).Settle();
        // Shares the account with the first player, so its larger save goes to the cloud that the
        // first one then asks about.
        using var richer = Player.OnMap(PreparedSaves.Rich, options);
        richer.Click("back").Click("PLAY").ReachesMap().Settle();
        player.Controller().cloudSave.UpdateCloudKeyPairs();
        player.Settle();

        // Set only after both games have settled, so the fault cannot spoil the exchange that
        // prepares the popup.
        line.Fault = fault;
        // A silent line never answers, so the driver must not hold frames for it. The other faults
        // keep the usual patience.
        player.BackgroundPatience = fault == Faults.Silent ? TimeSpan.Zero : player.BackgroundPatience;
        if (place == Places.GamePlay)
        {
            new Angler(player.OpenIsland(Home)).PlayRun(dodgeTo: 20);
        }
        else
        {
            player.Controller().GoTo(place);
        }

        player.Sees("CLOUD SAVE").Click("OK").Click("PLAY").ReachesMap().Wait(1);

        Assert.False(player.CanSee("CLOUD SAVE"));
        // Shows that accepting the popup took over the richer save, even though the line had
        // failed.
        Assert.Equal(5_000_000, player.Data.netWorth);
    }

    /// <summary>
    /// Accepts any special fish, without checking which event it belongs to.
    /// </summary>
    private static bool SeesSeasonalFish(Player player) =>
        player.World.Scenes.FindAll<VI2Rada>().Any(fish => GameConst.IsSpecialFish(fish.type));
}
