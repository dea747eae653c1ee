/*
 * Checks the player counts on the chart and in the lobby menu as rooms fill, and what both show
 * with no server. The connected tests join simulated players to one loopback server and poll
 * through Until, because the counts arrive at no fixed moment. The offline test waits a set time
 * instead and expects each count to stay off.
 */
using Zubalo.Game.Lobby;
using Zubalo.Game.Map;
using Zubalo.Game.Tests.Services.Rooms;

namespace Zubalo.Game.Tests.Lobby;

/// <summary>The map's and the menu's counts of players, against the real rooms service on loopback.</summary>
public sealed class LobbyCounterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so rooms made in one test never show
    /// up in another's counts.
    /// </summary>
    private readonly LoopbackServer _server = PatientServer.Start();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void TheHubsSignAndTheMenuCountThePlayersInRoomsOfEachMode()
    {
        using var player = Player.OnMap(options: new() { Server = _server.NewAccount() });
        player.ReachesChart().ScrollTo(ISLANDS.ISLAND_DEDEVEDO);
        var sign = player.Find<OnlineUserCount>();
        Until(() => sign.notification.Active, player);
        player.Sees("BE THE FIRST!");

        using var rival = new RoomsPlayer(_server, "Rival");
        Assert.True(rival.Rooms.ConnectUsingSettings());
        Until(() => rival.Heard.Has("connected"), rival);
        // The room is created only after "connected" is heard. Its mode is set under "m" and also
        // listed for the lobby, where the counting player stands outside the room.
        rival.Rooms.CreateRoom(
            new RoomOptions
            {
                MaxPlayers = 2,
                IsOpen = true,
                CustomRoomProperties = new() { ["m"] = (int)GAMEMODES.MODE_COMP },
                CustomRoomPropertiesForLobby = ["m"],
            }
        );
        Until(() => sign.displayObj.Active && sign.counterTxt.Text == "1", player, rival);
        Assert.False(sign.notification.Active);

        // Signed in, the player goes by the games service's name and is not asked for one.
        player.Click(ISLANDS.ISLAND_DEDEVEDO.Key()).Wait(0.7f);
        Assert.False(player.CanClick("NicknameInput"));
        var counts = player.Find<OnlineUserRoomCount>();
        Until(() => counts.Counters.All(counter => counter.IsOn), player, rival);
        // One player in one MODE_COMP room makes the sign's total 1 and the menu's counters 0, 1,
        // 0, so the middle counter is the competitive one.
        Assert.Equal(["0", "1", "0"], counts.CounterTexts.Select(text => text.Text));
    }

    [Fact]
    public void TwoPlayersFromTheLobbyMeetInOneVersusRoomOnTheConnectionsTheyCountedWith()
    {
        // The first player is already waiting in a room before the second is built, so the second
        // has a room to join.
        using var first = ToVersus(seed: 1);
        Until(() => first.CanSee("Waiting for Players"), first);
        using var second = ToVersus(seed: 2);
        Until(() => Players(first) == 2 && Players(second) == 2, first, second);
    }

    private Player ToVersus(int seed)
    {
        var player = Player.OnMap(options: new() { Server = _server.NewAccount(), Seed = seed });
        player.ReachesChart().OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(0.7f);
        var counts = player.Find<OnlineUserRoomCount>();
        Until(() => counts.Counters.All(counter => counter.IsOn), player);
        player.Click("VERSUS").Wait(0.7f).Click("PLAY");
        return player;
    }

    /// <summary>
    /// Makes this player's world current before resolving its service. Having no room counts as 0,
    /// so polling can begin before either player has joined.
    /// </summary>
    private static int Players(Player player)
    {
        player.World.MakeCurrent();
        return player.World.Scenes.Persistent.Container.Resolve<IRoomsService>().CurrentRoom?.PlayerCount ?? 0;
    }

    [Fact]
    public void WithoutAServerTheMapAndTheMenuStillAnswerAtOnce()
    {
        using var player = Player.OnMap().ReachesChart().ScrollTo(ISLANDS.ISLAND_DEDEVEDO).Wait(6);
        var sign = player.Find<OnlineUserCount>();
        Assert.False(sign.displayObj.Active || sign.notification.Active);
        player.Click(ISLANDS.ISLAND_DEDEVEDO.Key()).Wait(0.7f).Sees("YOUR NAME").Wait(2);
        var counts = player.Find<OnlineUserRoomCount>();
        Assert.All(counts.Counters, counter => Assert.False(counter.IsOn));

        // Both looks of each mode's count stand within the mode's tile.
        foreach (var counter in counts.Counters)
        {
            var tile = counter.Node.Parent!.Subtree().First(node => node.Name == "tile").Get<SlicedSprite>().Bounds;
            foreach (var look in new[] { counter.onStateGO!, counter.offStateGO! })
            {
                // For upright rectangles, holding the lowest and highest corners means holding the
                // whole strip.
                var strip = look.Get<SlicedSprite>().Bounds;
                Assert.True(
                    tile.Contains(strip.Min) && tile.Contains(strip.Max),
                    $"The count of {counter.Node.Parent.Name} runs out of its tile."
                );
            }
        }
    }

    /// <summary>
    /// Accepts Player and RoomsPlayer together and unwraps the latter to its Player. Any other type
    /// fails on the cast.
    /// </summary>
    private static void Until(Func<bool> condition, params object[] players) =>
        Player.Until(
            condition,
            () => "the counts",
            [.. players.Select(one => one as Player ?? ((RoomsPlayer)one).Player)]
        );
}
