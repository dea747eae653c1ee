using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Tests.Rooms;

/// <summary>The hub against peers that break its rules: each is refused, and nothing changes for anyone else.</summary>
public sealed class RoomsHubTests : IAsyncDisposable
{
    private static readonly RoomCreation Versus = new(
        2,
        IsOpen: true,
        PlayerTimeToLive: 0,
        PublishUserId: true,
        new() { ["m"] = RoomValue.Int(1) },
        ["m"]
    );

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
    public async Task OnlyASignedInPlayerConnectsAndNothingButHelloIsTakenBeforeHello()
    {
        var unknown = await Assert.ThrowsAnyAsync<Exception>(() =>
            HubPeer.Connect(_server.Address.Result, PlayerSecret.Create())
        );
        Assert.Contains("401", unknown.Message + unknown.InnerException?.Message, StringComparison.Ordinal);

        var rude = await Peer(greet: false);
        await rude.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), Versus);
        Assert.Equal("refused Say hello first.", await rude.WaitFor("refused"));
        var welcome = await rude.Connection.InvokeAsync<Welcome>(nameof(IRoomsHub.Hello), "5", "Rude");
        Assert.Equal(1, welcome.PlayersOnline);

        // A refused hello is answered with no welcome, and the caller hears why; nothing else is taken from it yet.
        (string Version, string Name, string Reason)[] refusals =
        [
            (new string('5', RoomLimits.MaxGameVersionLength + 1), "Long", "refused A name is too long."),
            ("5", new string('n', RoomLimits.MaxNickNameLength + 1), "refused The name is too long."),
        ];
        foreach (var (version, name, reason) in refusals)
        {
            var refused = await Peer(greet: false);
            Assert.Null(await refused.Connection.InvokeAsync<Welcome?>(nameof(IRoomsHub.Hello), version, name));
            Assert.Equal(reason, await refused.WaitFor("refused"));
            await refused.Connection.InvokeAsync(nameof(IRoomsHub.JoinLobby));
            await refused.Until(heard => heard.Count == 2, "the second refusal");
            Assert.Equal("refused Say hello first.", refused.Heard[^1]);
        }

        Assert.Null(await rude.Connection.InvokeAsync<Welcome?>(nameof(IRoomsHub.Hello), "5", "Twice"));
        await rude.WaitFor("refused Hello was said already.");
    }

    [Fact]
    public async Task HellosAndGoodbyesLeaveTheRoomsUnstartedUntilTheLobbyIsAskedForAndTheEarlyGamesAreCounted()
    {
        var ann = await Peer();
        var gone = await Peer();
        var bob = await Peer(greet: false);
        var welcome = await bob.Connection.InvokeAsync<Welcome>(nameof(IRoomsHub.Hello), "5", "Bob");
        Assert.Equal((0, 3), (welcome.PlayersInRooms, welcome.PlayersOnline));
        await gone.DisposeAsync();
        _peers.Remove(gone);
        await Task.Delay(200);
        Assert.False(_server.RoomsStarted);

        await ann.Connection.InvokeAsync(nameof(IRoomsHub.JoinLobby));
        Assert.Equal("listed 0", await ann.WaitFor("listed"));
        Assert.True(_server.RoomsStarted);
        await ann.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), Versus);
        Assert.True(
            await bob.Connection.InvokeAsync<bool>(
                nameof(IRoomsHub.JoinRandom),
                new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(1) }
            )
        );
        // The two who came before the rooms are both counted once the rooms run; the one who left is not.
        await ann.WaitFor("counted 2/2");
    }

    [Fact]
    public async Task APeerThatSendsWhatItMayNotChangesNothingAndTheRoomGoesOn()
    {
        var ann = await Peer();
        var mallory = await Peer();
        await ann.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), Versus);
        Assert.True(
            await mallory.Connection.InvokeAsync<bool>(
                nameof(IRoomsHub.JoinRandom),
                new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(1) }
            )
        );
        await ann.WaitFor("entered #2");

        var tooMany = Enumerable
            .Range(0, RoomLimits.MaxKeysPerChange + 1)
            .ToDictionary(key => $"k{key}", _ => RoomValue.Int(0));
        (string Method, object?[] Arguments)[] misdeeds =
        [
            (
                nameof(IRoomsHub.SetRoomProperties),
                [new Dictionary<string, RoomValue> { ["res1"] = RoomValue.Custom(48, new byte[12]) }, null]
            ),
            (
                nameof(IRoomsHub.SetRoomProperties),
                [new Dictionary<string, RoomValue> { ["ls"] = new(RoomValueKind.Int, Number: long.MaxValue) }, null]
            ),
            (nameof(IRoomsHub.SetRoomProperties), [tooMany, null]),
            (nameof(IRoomsHub.SetRoomProperties), [null, null]),
            (
                nameof(IRoomsHub.SetRoomProperties),
                [
                    new Dictionary<string, RoomValue> { ["ls"] = RoomValue.Int(5) },
                    new Dictionary<string, RoomValue> { ["ls"] = new((RoomValueKind)77) },
                ]
            ),
            (
                nameof(IRoomsHub.SetPlayerProperties),
                [
                    new Dictionary<string, RoomValue>
                    {
                        ["pr"] = RoomValue.String(new string('x', RoomLimits.MaxTextLength + 1)),
                    },
                ]
            ),
            (nameof(IRoomsHub.Instantiate), [null, Array.Empty<RoomValue>()]),
            (nameof(IRoomsHub.Instantiate), ["ZB2OnlinePlayer", new RoomValue[RoomLimits.MaxArguments + 1]]),
            (nameof(IRoomsHub.Call), ["RPCNotif", new[] { RoomValue.Longs(null!) }]),
            (nameof(IRoomsHub.Call), [new string('c', RoomLimits.MaxNameLength + 1), Array.Empty<RoomValue>()]),
            (nameof(IRoomsHub.CreateRoom), [Versus]),
            (nameof(IRoomsHub.JoinRandom), [new Dictionary<string, RoomValue>()]),
        ];
        foreach (var (method, arguments) in misdeeds)
        {
            await mallory.Connection.InvokeCoreAsync(method, arguments);
        }

        // Arguments of the wrong kinds never reach the hub's code; the call fails and the connection stays.
        await Assert.ThrowsAsync<HubException>(() => mallory.Connection.InvokeAsync(nameof(IRoomsHub.SetOpen), "no"));
        await Assert.ThrowsAsync<HubException>(() => mallory.Connection.InvokeAsync(nameof(IRoomsHub.Stream), 1));

        await mallory.Connection.InvokeAsync(
            nameof(IRoomsHub.SetPlayerProperties),
            new Dictionary<string, RoomValue> { ["pr"] = RoomValue.Bool(true) }
        );
        await ann.WaitFor("player #2");
        Assert.Equal(
            misdeeds.Length,
            mallory.Heard.Count(line => line.StartsWith("refused", StringComparison.Ordinal))
        );
        Assert.Equal(
            ["joined #1 of 1 {m=1}", "entered #2", "player #2 {pr=1}"],
            ann.Heard.Where(line => !line.StartsWith("counted", StringComparison.Ordinal))
        );
    }

    [Fact]
    public async Task APeerThatFloodsTheHubIsHeldToItsRateAndAThirdNeverGetsIn()
    {
        var ann = await Peer();
        var bob = await Peer();
        var cid = await Peer();
        await ann.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), Versus);
        var filter = new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(1) };
        Assert.True(await bob.Connection.InvokeAsync<bool>(nameof(IRoomsHub.JoinRandom), filter));
        Assert.False(await cid.Connection.InvokeAsync<bool>(nameof(IRoomsHub.JoinRandom), filter));

        // The flood is then over the rate however slowly a busy machine lets the server read it.
        _server.StopwatchHeld = true;
        for (var send = 0; send < RoomLimits.CallBurst * 2; send++)
        {
            await bob.Connection.SendAsync(nameof(IRoomsHub.Stream), send, 0);
        }

        await bob.WaitFor("refused Too many calls.");
        await ann.WaitFor($"stream #2 {RoomLimits.CallBurst - 2},0");
        Assert.InRange(
            ann.Heard.Count(line => line.StartsWith("stream", StringComparison.Ordinal)),
            RoomLimits.CallBurst - 1,
            RoomLimits.CallBurst + 30
        );
    }

    [Fact]
    public async Task AServerSetToAFasterRateTakesAFloodThatTheUsualRateRefuses()
    {
        await using var quick = new RunningServer(
            $$"""{"{{nameof(ServerSettings.CallsPerSecond)}}": {{RoomLimits.CallsPerSecond * 10}}}"""
        );
        var (annSecret, bobSecret) = (PlayerSecret.Create(), PlayerSecret.Create());
        await quick.SignIn(annSecret);
        await quick.SignIn(bobSecret);
        await using var ann = await HubPeer.Greeted(await quick.Address, annSecret, "Ann");
        await using var bob = await HubPeer.Greeted(await quick.Address, bobSecret, "Bob");
        await ann.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), Versus);
        var filter = new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(1) };
        Assert.True(await bob.Connection.InvokeAsync<bool>(nameof(IRoomsHub.JoinRandom), filter));

        quick.StopwatchHeld = true;
        for (var send = 0; send < RoomLimits.CallBurst * 2; send++)
        {
            await bob.Connection.SendAsync(nameof(IRoomsHub.Stream), send, 0);
        }

        var last = new Dictionary<string, RoomValue> { ["end"] = RoomValue.Int(1) };
        await bob.Connection.SendAsync(nameof(IRoomsHub.SetRoomProperties), last, null);
        await bob.Until(heard => heard.Any(line => line is "room {end=1}" || line.StartsWith("refused")), "the end");
        Assert.DoesNotContain(bob.Heard, line => line.StartsWith("refused", StringComparison.Ordinal));
        await ann.WaitFor($"stream #2 {RoomLimits.CallBurst * 2 - 1},0");
    }

    private async Task<HubPeer> Peer(bool greet = true)
    {
        var secret = PlayerSecret.Create();
        await _server.SignIn(secret);
        var address = await _server.Address;
        var peer = greet
            ? await HubPeer.Greeted(address, secret, $"P{_peers.Count}")
            : await HubPeer.Connect(address, secret);
        _peers.Add(peer);
        return peer;
    }
}
