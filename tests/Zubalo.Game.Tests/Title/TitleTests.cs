/*
 * Drives the title screen and the map as a player would, to check what carries over between them:
 * music and screens, play time, and games exchanged through the cloud. The cloud tests run two
 * players on one account of a loopback server. A machine connects on its first visit to the map,
 * so a game is shared only after going back and pressing PLAY again, and Settle comes before the
 * other machine looks.
 */
using Zubalo.Game.Tests.Services;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Title;

public sealed class TitleTests
{
    [Fact]
    public void PlayLeadsToTheMapAndBackLeadsToTheTitleAgainAndAgain()
    {
        using var player = AtTheTitle().Hears("zbmainmenu");

        // The second round catches anything the first return to the title leaves behind.
        for (var round = 0; round < 2; round++)
        {
            player
                .Click("PLAY")
                .Hears("GONG")
                .ReachesMap()
                .Hears("gameplay")
                .Sees("Tranquil Island")
                .Sees("START HERE");
            Assert.False(player.CanSee("PLAY"));
            player.Click("back").DoesNotSee("Tranquil Island").Sees("HOOK IT");
        }
    }

    [Fact]
    public void PlayTimeSurvivesEveryReturnToTheMapButTimeAwayDoesNotCount()
    {
        using var player = Player.OnMap();
        player.Clock.Now += TimeSpan.FromMinutes(10);
        player.Controller().GoTo(Places.WorldMap);
        player.Wait(1).ReachesMap();
        // Ten minutes pass before the map is re-entered and five after it, so 15 in all shows that
        // re-entering neither drops nor doubles time. The casts to int cut off the seconds spent
        // waiting.
        player.Clock.Now += TimeSpan.FromMinutes(5);
        player.Click("back").Sees("PLAY");
        Assert.Equal(15, (int)player.Data.playTime.TotalMinutes);

        player.RestartGame().ReachesMap().RestartGame(away: TimeSpan.FromDays(2)).ReachesMap();
        Assert.Equal(15, (int)player.Data.CurrentPlayTime.TotalMinutes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayFetchesARicherGameFromTheCloud(bool isToldByTheMap)
    {
        // Using declarations are disposed in reverse order, so both players end before the server
        // they talk to.
        using var server = new LoopbackServer();
        var options = new PlayerOptions { Server = server.NewAccount() };

        // The poorer machine connects first, while the account holds no richer game; otherwise it
        // would have nothing to fetch later.
        using var second = AtTheTitle(options).Click("PLAY").ReachesMap().Settle();

        // The first visit to the map connects a machine to the cloud, and the next Play exchanges the games.
        using var first = AtTheTitle(options, gold: 7_500).Click("PLAY").ReachesMap();
        first.Click("back").Click("PLAY").ReachesMap().Settle();

        // Both branches end at the title: either the map finds the newer game and its dialog's OK
        // leads back, or the player leaves unaware.
        if (isToldByTheMap)
        {
            second.Controller().cloudSave.UpdateCloudKeyPairs();
            second.Settle().Controller().GoTo(Places.WorldMap);
            second.Sees("CLOUD SAVE").Click("OK");
        }
        else
        {
            second.Click("back");
        }

        second.Click("PLAY").ReachesMap().Sees("7,500");
        Assert.False(second.CanSee("CLOUD SAVE") || second.Controller().SkipDataXChange);
    }

    [Fact]
    public void ANewMachinesFirstMapShowsTheGameFromTheCloud()
    {
        using var server = new LoopbackServer();
        var options = new PlayerOptions { Server = server.NewAccount() };
        using var first = Player.OnMap(PreparedSaves.Rich, options);
        first.Click("back").Click("PLAY").ReachesMap().Settle();

        // The 20 caught fish come from the first machine's rich save, since this one starts fresh.
        using var second = AtTheTitle(options).Click("PLAY").Sees($"20/{Utility.TotalFish(ISLANDS.ISLAND_TRANQUIL)}");

        Assert.True(second.CanClick("SHOP"));
    }

    private static Player AtTheTitle(PlayerOptions? options = null, long gold = 0) =>
        Player.Start(
            new()
            {
                Prepare = data =>
                {
                    GameConfig.Instance.tiltCalibration = true;
                    data.money = data.netWorth = gold;
                },
            },
            options
        );
}
