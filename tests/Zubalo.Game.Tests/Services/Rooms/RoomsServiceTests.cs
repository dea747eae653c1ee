namespace Zubalo.Game.Tests.Services.Rooms;

/// <summary>The game's rooms client against the real hub on loopback.</summary>
public sealed class RoomsServiceTests : IDisposable
{
    private static readonly RoomOptions Versus = new()
    {
        MaxPlayers = 2,
        IsOpen = true,
        PublishUserId = true,
        CustomRoomProperties = new() { ["m"] = 1, ["sdi"] = 3 },
        CustomRoomPropertiesForLobby = ["m"],
    };

    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void TwoPlayersMeetInARoomOfTheirModeAndShareItsProperties()
    {
        using var first = new RoomsPlayer(_server, "Ann");
        using var second = new RoomsPlayer(_server, "Bob");
        Connect(first, second);

        Assert.True(first.Rooms.JoinRandomRoom(new() { ["m"] = 1 }, 0));
        RoomsPlayer.Until(() => first.Heard.Has("no room"), first);
        Assert.True(first.Rooms.CreateRoom(Versus));
        RoomsPlayer.Until(() => first.Heard.Has("joined #1 of 1 master"), first);
        Assert.True(second.Rooms.JoinRandomRoom(new() { ["m"] = 1 }, 0));
        RoomsPlayer.Until(
            () => second.Heard.Has("joined #2 of 2") && first.Heard.Has("entered #2 'Bob'"),
            first,
            second
        );

        second.Rooms.SetRoomProperties(new() { ["ls"] = 5 });
        RoomsPlayer.Until(
            () => first.Heard.RoomUpdates.Count == 1 && second.Heard.RoomUpdates.Count == 1,
            first,
            second
        );
        Assert.Equal("room {\"ls\"=5} cached {\"m\"=1, \"sdi\"=3, \"ls\"=5}", first.Heard.Lines[^1]);
        Assert.Equal(first.Heard.Lines[^1], second.Heard.Lines[^1]);
    }

    private static void Connect(params RoomsPlayer[] players)
    {
        foreach (var player in players)
        {
            Assert.True(player.Rooms.ConnectUsingSettings());
        }

        RoomsPlayer.Until(() => players.All(player => player.Heard.Has("connected")), players);
    }
}
