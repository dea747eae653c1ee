using Microsoft.AspNetCore.SignalR.Client;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Tests.Rooms;

/// <summary>A player has one seat: one who tries again from a new connection leaves the room of her old one first.</summary>
public sealed class SeatTests : IAsyncDisposable
{
    private static readonly RoomCreation Versus = new(2, true, 0, true, new() { ["m"] = RoomValue.Int(1) }, ["m"]);
    private static readonly Dictionary<string, RoomValue> AnyVersus = new() { ["m"] = RoomValue.Int(1) };

    private readonly RunningServer _server = new();
    private readonly List<HubPeer> _peers = [];

    public async ValueTask DisposeAsync()
    {
        foreach (var peer in _peers)
        {
            await peer.DisposeAsync();
        }

        await _server.DisposeAsync();
    }

    [Fact]
    public async Task APlayerWhoGivesUpAndTriesAgainAtOnceMeetsTheNextPlayer()
    {
        var annSecret = PlayerSecret.Create();
        // Her old connection still holds her seat in the room that she gave up on: the server has not yet seen it go.
        var annBefore = await Peer(annSecret, "Ann");
        await annBefore.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), Versus);
        await annBefore.WaitFor("joined #1 of 1");

        var ann = await Peer(annSecret, "Ann");
        Assert.False(
            await ann.Connection.InvokeAsync<bool>(nameof(IRoomsHub.JoinRandom), AnyVersus),
            string.Join("\n", ann.Heard.Concat(["--"]).Concat(annBefore.Heard))
        );
        await annBefore.WaitFor("left");
        await ann.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), Versus);
        await ann.WaitFor("joined #1 of 1");

        var bob = await Peer(PlayerSecret.Create(), "Bob");
        Assert.True(await bob.Connection.InvokeAsync<bool>(nameof(IRoomsHub.JoinRandom), AnyVersus));
        await bob.WaitFor("joined #2 of 2");
        await ann.WaitFor("entered #2");
        await ann.WaitFor("counted 2/3");

        // The old connection, told that it has left, may look for a room again, and takes the seat back.
        Assert.True(await annBefore.Connection.InvokeAsync<bool>(nameof(IRoomsHub.JoinRandom), AnyVersus));
        await ann.WaitFor("left");
        await bob.WaitFor("gone #1 master #2");
        Assert.DoesNotContain(annBefore.Heard, line => line.StartsWith("refused", StringComparison.Ordinal));
    }

    private async Task<HubPeer> Peer(string secret, string name)
    {
        await _server.SignIn(secret);
        var peer = await HubPeer.Greeted(await _server.Address, secret, name);
        _peers.Add(peer);
        return peer;
    }
}
