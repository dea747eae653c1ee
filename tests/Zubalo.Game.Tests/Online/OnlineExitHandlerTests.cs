/*
 * Checks, against the loopback server, that a room joined while the player is on the world map
 * does not last: the test connects, waits for the map's OnlineExitHandler, creates a room and
 * watches it being joined and left.
 */
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online;

[Collection(MatchServer.Name)]
public sealed class OnlineExitHandlerTests(LoopbackServerFixture fixture)
{
    [Fact]
    public void ARoomJoinedOnTheMapIsLeftAtOnce()
    {
        using var player = Player.Start(
            new GameLaunch { Place = Places.WorldMap },
            new PlayerOptions { Server = fixture.Server.NewAccount(), Draws = false }
        );
        var rooms = player.World.Scenes.Persistent.Container.Resolve<IRoomsService>();
        var joined = false;

        ZB2OnlineMatch.ConnectToServer(rooms);
        // The map's scene may still be loading on a busy machine; the handler is part of it.
        Until(() => rooms.IsConnectedAndReady && player.World.Scenes.FindAll<OnlineExitHandler>().Any(), player);
        rooms.CreateRoom(new RoomOptions());
        // The condition latches joined on the first poll inside the room, so not being in a room
        // before the join cannot pass for having left it.
        Until(() => (joined |= rooms.InRoom) && !rooms.InRoom && rooms.IsConnectedAndReady, player);
    }

    private static void Until(Func<bool> condition, Player player) =>
        Player.Until(
            condition,
            () => $"The rooms are {player.World.Scenes.Persistent.Container.Resolve<IRoomsService>().State}",
            player
        );
}
