/*
 * Checks which notice greets the player when the map opens, and when it stays away. A
 * LoopbackServer supplies the forced event and the online version, while the callback to
 * Player.OnMap sets the saved state that decides what is still news. RestartGame stands for the
 * next start, optionally after a span of time.
 */
using Zubalo.Game.Map;
using Zubalo.Server.Publisher;

namespace Zubalo.Game.Tests.Map;

public sealed class MapNewsTests
{
    [Fact]
    public void EachStartBringsOnePieceOfNewsUntilThereIsNone()
    {
        using var server = new LoopbackServer(new() { ForcedEvent = SeasonalEvent.Winter });
        // These three values leave the daily missions, the island promotion and the event all
        // unseen. They then come one per start, in that order, and the fourth start shows none.
        using var player = Player.OnMap(
            data => (data.numplay, data.dailyMissionGenerated, data.lastIslandPromo) = (2, 0, ISLANDS.ISLAND_UNKNOWN),
            new() { Server = server.NewAccount() }
        );

        player.Sees("DAILY MISSIONS").Click("GOT IT").Wait(1);
        Assert.True(player.CanClick("SHOP"));

        player.RestartGame().Click("SHOW ME").WaitUntil(() => player.CanClick("ISLAND_MOREAU")).Click("back");

        player.RestartGame().Sees("12 days of Christmas").Hears("JINGLE_BELLS");
        Assert.False(player.CanSeeThing("previous"));
        player.Click("next").Sees("Xmas themed fish");
        Assert.False(player.CanSeeThing("next"));

        Assert.True(player.Click("OK").RestartGame().ReachesMap().Wait(1).CanSeeThing("CHRISTMAS"));
        Assert.True(player.CanClick("SHOP"));
    }

    [Fact]
    public void TheVersionNoticeComesFirstAndAtMostOnceADay()
    {
        using var server = new LoopbackServer(new() { OnlineVersion = "6.0", ForcedEvent = SeasonalEvent.Summer });
        // A stored date that can't be parsed must count as no earlier notice, so the version
        // notice still appears.
        using var player = Player.OnMap(
            _ => Preferences.Set(Worldmap_Logic.VersionNoticeKey, "not a date"),
            new() { Server = server.NewAccount() }
        );

        player.Sees("NEW VERSION").Click("OK").Sees("SUMMER FESTIVAL").Click("OK");
        // 23 hours after the notice it stays away; 2 more make 25, past the day, and it returns.
        Assert.False(player.RestartGame(TimeSpan.FromHours(23)).ReachesMap().Wait(1).CanSee("NEW VERSION"));
        player.RestartGame(TimeSpan.FromHours(2)).Sees("NEW VERSION");
    }

    [Fact]
    public void AnUnlockedIslandIsAnnouncedOnce()
    {
        using var player = Player.OnMap(data => data.SetUnlockState(ISLANDS.ISLAND_FOOD, GameData.UnlockPending));

        Assert.Equal(GameData.UnlockAnnounced, player.Data.UnlockState(ISLANDS.ISLAND_FOOD));
    }
}
