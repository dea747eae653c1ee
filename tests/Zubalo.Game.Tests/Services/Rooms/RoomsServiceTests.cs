/*
 * Runs the rooms clients of several games against a loopback server and compares what each
 * listener wrote down. Player builds a game, Connect waits until the server has welcomed it, and
 * Meet seats two games in a Versus room. A test then acts, steps the games with RoomsPlayer.Until
 * and asserts on lines and caches. The fixture's server and games share _clock, while Wait
 * measures real time. Many assertions compare whole lists, so an added or reordered step changes
 * the expected lines too.
 */
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zubalo.Protocol;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Game.Tests.Services.Rooms;

/// <summary>The game's rooms client against the real hub on loopback.</summary>
public sealed class RoomsServiceTests : IDisposable
{
    private static readonly PropertyTable VersusFilter = new() { ["m"] = 1 };

    /// <summary>
    /// Only "m" is published to the lobby: a watcher there sees {"m"=1}, while members of the room
    /// also get "sdi".
    /// </summary>
    private static readonly RoomOptions Versus = new()
    {
        MaxPlayers = 2,
        IsOpen = true,
        PublishUserId = true,
        CustomRoomProperties = new() { ["m"] = 1, ["sdi"] = 3 },
        CustomRoomPropertiesForLobby = ["m"],
    };

    private readonly LoopbackServer _server;
    private readonly PlayClock _clock = new(new DateTimeOffset(2026, 5, 12, 12, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// xUnit builds a new instance for each test, so no room or actor number carries over from one
    /// test to the next.
    /// </summary>
    public RoomsServiceTests() => _server = PatientServer.Start(time: _clock);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void PlayersMeetOnlyInAnOpenRoomWithSpaceOfTheirVersionAndMode()
    {
        using var ann = Player("Ann");
        using var bob = Player("Bob");
        using var older = Player("Cid", version: "4");
        using var coop = Player("Dee");
        using var late = Player("Eve");
        Connect(ann, bob, older, coop, late);

        // True only means that the request went out. There is no room yet, so the refusal arrives
        // later as a callback.
        Assert.True(ann.Rooms.JoinRandomRoom(VersusFilter, 0));
        RoomsPlayer.Until(() => ann.Heard.Has("no room"), ann);
        Meet(ann, bob);
        // The creator hears "created" before "joined", and a member hears "entered" only for
        // others: Bob's own list has no such line.
        Assert.Equal(["connected", "no room", "created", "joined #1 of 1 master", "entered #2 'Bob'"], ann.Heard.Lines);
        Assert.Equal(["connected", "joined #2 of 2"], bob.Heard.Lines);
        Assert.Equal(
            (1, 2, 3),
            (
                ann.Rooms.CurrentRoom!.CustomProperties["m"],
                bob.Rooms.CurrentRoom!.PlayerCount,
                bob.Rooms.CurrentRoom.CustomProperties["sdi"]
            )
        );

        // Each of the three fails on one condition alone: the version is 4 instead of 5, the mode
        // is 0 instead of 1, or the room already holds 2 of 2.
        older.Rooms.JoinRandomRoom(VersusFilter, 0);
        coop.Rooms.JoinRandomRoom(new() { ["m"] = 0 }, 0);
        late.Rooms.JoinRandomRoom(VersusFilter, 0);
        RoomsPlayer.Until(
            () => new[] { older, coop, late }.All(player => player.Heard.Has("no room")),
            older,
            coop,
            late
        );
        Assert.Equal(2, ann.Rooms.CurrentRoom.PlayerCount);
    }

    [Fact]
    public void EveryWriteReachesEveryMemberWholeWithTheCacheUpdatedAndAFailedExpectationIsDropped()
    {
        using var ann = Player("Ann");
        using var bob = Player("Bob");
        Connect(ann, bob);
        Meet(ann, bob);

        // The room has no "cs1" yet, so expecting 2 fails and nobody hears of this write. The next
        // write is therefore the first update that either game counts.
        ann.Rooms.SetRoomProperties(new() { ["cs1"] = 1 }, expected: new() { ["cs1"] = 2 });
        ann.Rooms.SetRoomProperties(new() { ["m"] = 1, ["ls"] = 4 });
        RoomsPlayer.Until(() => bob.Heard.RoomUpdates.Count == 1 && ann.Heard.RoomUpdates.Count == 1, ann, bob);
        // The update carries "m" although its value stays 1, and the cache keeps "sdi", which the
        // write did not mention.
        const string Whole = "room {\"m\"=1, \"ls\"=4} cached {\"m\"=1, \"sdi\"=3, \"ls\"=4}";
        Assert.Equal((Whole, Whole), (ann.Heard.Lines[^1], bob.Heard.Lines[^1]));

        // Both claim the same free chest in the same frame: the first to arrive holds it, and the other's claim is dropped.
        ann.Rooms.SetRoomProperties(new() { ["cs1"] = 0 });
        // Both games must have "cs1" at 0 before the claims below, which expect that value.
        RoomsPlayer.Until(() => bob.Heard.RoomUpdates.Count == 2 && ann.Heard.RoomUpdates.Count == 2, ann, bob);
        // Four writes bring only two updates, taking the count from 2 to 4. One claim turns "cs1"
        // from 0 to 1 and one write turns "ls" from 4 to 5, after which the other game's
        // expectation no longer holds.
        ann.Rooms.SetRoomProperties(new() { ["ch1"] = 1, ["cs1"] = 1 }, expected: new() { ["cs1"] = 0 });
        bob.Rooms.SetRoomProperties(new() { ["ch1"] = 2, ["cs1"] = 1 }, expected: new() { ["cs1"] = 0 });
        ann.Rooms.SetRoomProperties(new() { ["ls"] = 5 }, expected: new() { ["ls"] = 4 });
        bob.Rooms.SetRoomProperties(new() { ["ls"] = 5 }, expected: new() { ["ls"] = 4 });
        RoomsPlayer.Until(() => bob.Heard.RoomUpdates.Count == 4 && ann.Heard.RoomUpdates.Count == 4, ann, bob);
        // Goes on past the fourth update, so that a fifth, from a write that should have been
        // dropped, would show in the lists.
        Wait(0.5f, ann, bob);
        // Compares the updates in order: both games must see the same winner and the same
        // sequence.
        Assert.Equal(
            bob.Heard.RoomUpdates.Select(update => update.ToString()),
            ann.Heard.RoomUpdates.Select(update => update.ToString())
        );
        Assert.Single(ann.Heard.RoomUpdates, update => update.ContainsKey("ch1"));
        Assert.Equal(5, ann.Rooms.CurrentRoom!.CustomProperties["ls"]);

        bob.Rooms.SetPlayerProperties(new() { ["pr"] = true });
        RoomsPlayer.Until(
            () =>
                ann.Heard.Lines[^1].StartsWith("player", StringComparison.Ordinal)
                && bob.Heard.Lines[^1].StartsWith("player", StringComparison.Ordinal),
            ann,
            bob
        );
        Assert.Equal("player #2 'Bob' {\"pr\"=True} cached {\"pr\"=True}", ann.Heard.Lines[^1]);
        Assert.Equal(ann.Heard.Lines[^1], bob.Heard.Lines[^1]);
        // The property belongs to Bob, so Ann's own table must stay without it.
        Assert.False(ann.Rooms.LocalPlayer!.CustomProperties.TryGet<bool>("pr", out _));
    }

    [Fact]
    public void AJoinerHearsTheRoomThenItsObjectsAndWhenTheMasterLeavesTheRestTakesOverFirst()
    {
        using var ann = Player("Ann");
        using var bob = Player("Bob");
        Connect(ann, bob);
        // Both games need the template before the object exists, because Bob's game builds its
        // copy of Ann's object as he joins.
        Probe.Register(ann);
        Probe.Register(bob);
        ann.Rooms.CreateRoom(Versus);
        RoomsPlayer.Until(() => ann.Rooms.InRoom, ann);
        ann.Rooms.SetRoomProperties(new() { ["ls"] = 4 });
        // Probe prints a long[] element by element, as [65537] or [], so the expected line also
        // proves that nested and empty arrays arrive as long[] and not as another type.
        ann.Rooms.Instantiate(Probe.Template, [3L, 0L, 65536L, 65536L, new long[] { 65537 }, Array.Empty<long>()]);
        RoomsPlayer.Until(() => ann.Heard.Has("made #1 'Ann' 3,0,65536,65536,[65537],[]"), ann);

        bob.Rooms.JoinRandomRoom(VersusFilter, 0);
        RoomsPlayer.Until(() => bob.Heard.Lines.Count == 3, bob);
        // There is no line for "ls": what was written before Bob joined reaches him as part of the
        // room's state, not as an update.
        Assert.Equal(["connected", "joined #2 of 2", "made #1 'Ann' 3,0,65536,65536,[65537],[]"], bob.Heard.Lines);
        Assert.Equal(4, bob.Rooms.CurrentRoom!.CustomProperties["ls"]);

        var annsOwn = Probes(ann).Single();
        annsOwn.View.Call("RPCConsoleEvent", [2, 150, 0, 0]);
        annsOwn.Gold = 10;
        RoomsPlayer.Until(
            () =>
                bob.Heard.Has("stream 10,7 of #1 'Ann'")
                && bob.Heard.Has("call RPCConsoleEvent(2,150,0,0) of #1 'Ann'"),
            ann,
            bob
        );
        // Gold stays at 10 for a second of frames, so the single "stream 10" line checked below
        // proves that an unchanged value is not delivered again.
        Wait(1, ann, bob);
        annsOwn.Gold = 25;
        RoomsPlayer.Until(() => bob.Heard.Has("stream 25,7 of #1 'Ann'"), ann, bob);
        Assert.Single(bob.Heard.Lines, line => line.StartsWith("stream 10", StringComparison.Ordinal));
        // The owner gets neither its own call nor its own stream back.
        Assert.DoesNotContain(
            ann.Heard.Lines,
            line =>
                line.StartsWith("call", StringComparison.Ordinal) || line.StartsWith("stream", StringComparison.Ordinal)
        );

        ann.Rooms.LeaveRoom(becomeInactive: true);
        RoomsPlayer.Until(() => bob.Heard.Has("gone #1 'Ann' master") && ann.Heard.Has("left"), ann, bob);
        // Bob becomes master before he hears that Ann is gone, so his "gone" line already ends in
        // "master".
        Assert.Equal(["master #2 'Bob'", "gone #1 'Ann' master"], bob.Heard.Lines[^2..]);
        ann.Player.Step();
        bob.Player.Step();
        Assert.Empty(Probes(ann));
        Assert.Empty(Probes(bob));

        // What the leaver made and said is gone with it: a newcomer sees no object and hears no call.
        using var cid = Player("Cid");
        Connect(cid);
        cid.Rooms.JoinRandomRoom(VersusFilter, 0);
        // Actor numbers are not reused: Cid is #3 although only two players are in the room.
        RoomsPlayer.Until(() => cid.Heard.Has("joined #3 of 2"), bob, cid);
        // Leaves time for a leftover object or call to arrive after the join, before the list is
        // compared.
        Wait(0.5f, bob, cid);
        Assert.Equal(["connected", "joined #3 of 2"], cid.Heard.Lines);
    }

    [Fact]
    public void TheServersClockAgreesWithOneThatTheGamesShareAndWrapsAtThirtyTwoBits()
    {
        using var ann = Player("Ann");
        using var bob = Player("Bob");
        Connect(ann, bob);

        // The clock starts at 1,778,587,200,000 ms, which does not fit 32 bits. The cast keeps the
        // low 32 bits and gives 470,739,456, so the NotEqual below proves that the value really
        // wrapped.
        var serverTime = unchecked((int)_clock.GetUtcNow().ToUnixTimeMilliseconds());
        Assert.Equal((serverTime, serverTime), (ann.Rooms.ServerTimestamp, bob.Rooms.ServerTimestamp));
        Assert.NotEqual(_clock.GetUtcNow().ToUnixTimeMilliseconds(), serverTime);
        // Sixty steps move the shared clock by 1000 ms. Only Ann is stepped, yet Bob's timestamp
        // follows because both games read that clock. The unchecked subtraction stays right even
        // if the timestamp wraps in between.
        ann.Player.Step(60);
        Assert.Equal(1000, unchecked(bob.Rooms.ServerTimestamp - serverTime));
    }

    [Fact]
    public void ThePlayerCountsAndTheLobbysListFollowTheRooms()
    {
        using var ann = Player("Ann");
        using var bob = Player("Bob");
        using var watcher = Player("Cid");
        Connect(ann, bob, watcher);
        Assert.True(watcher.Rooms.JoinLobby());
        // The lobby sends its list even when there are no rooms, which the listener writes as
        // "rooms " with nothing after it.
        RoomsPlayer.Until(() => watcher.Heard.Has("rooms "), watcher);

        ann.Rooms.CreateRoom(Versus);
        RoomsPlayer.Until(() => watcher.Heard.Has("rooms 1/2{\"m\"=1}"), ann, watcher);
        bob.Rooms.JoinRandomRoom(VersusFilter, 0);
        RoomsPlayer.Until(
            () => watcher.Heard.Has("rooms 2/2{\"m\"=1}") && watcher.Rooms.CountOfPlayersInRooms == 2,
            ann,
            bob,
            watcher
        );
        // Counts everyone connected, the watcher included, whereas CountOfPlayersInRooms counts
        // the two in the room.
        Assert.Equal(3, watcher.Rooms.CountOfPlayers);
        Assert.Equal(["connected", "joined lobby", "rooms "], watcher.Heard.Lines[..3]);
    }

    [Fact]
    public void AGameThatGoesIsSeenGoneAndAServerThatGoesDisconnectsEveryone()
    {
        // Has no using, because the test itself disposes Ann midway to make her game go.
        var ann = Player("Ann");
        using var bob = Player("Bob");
        Connect(ann, bob);
        Meet(ann, bob);

        ann.Dispose();
        RoomsPlayer.Until(() => bob.Heard.Has("gone #1 'Ann' master"), bob);
        Assert.True(bob.Rooms.IsMasterClient);

        _server.Stop();
        RoomsPlayer.Until(() => bob.Heard.Lines[^1].StartsWith("disconnected", StringComparison.Ordinal), bob);
        Assert.Equal((ClientState.Disconnected, false), (bob.Rooms.State, bob.Rooms.InRoom));
    }

    [Fact]
    public async Task APlayerWhoseLineFallsSilentIsTakenForGoneAndHearsItIsDisconnected()
    {
        // A server that waits on a silent game no longer than a player's does.
        using var server = new LoopbackServer(time: _clock);
        // Only Ann's account goes through the line. Bob talks to the server directly, so the fault
        // touches her connection alone.
        using var line = new FaultyLine(server);
        await line.Account.SignIn();
        using var ann = new RoomsPlayer(line.Account, "Ann", _clock);
        using var bob = new RoomsPlayer(server, "Bob", _clock);
        Connect(ann, bob);
        Meet(ann, bob);

        line.Fault = FaultyLine.Faults.Silent;

        // Each side has to notice the silence by itself: the server gives Ann up and tells Bob,
        // while Ann's game gives up the server that it no longer hears.
        RoomsPlayer.Until(
            () =>
                bob.Heard.Has("gone #1 'Ann' master")
                && ann.Heard.Lines[^1].StartsWith("disconnected", StringComparison.Ordinal),
            ann,
            bob
        );
        Assert.False(ann.Rooms.InRoom);
    }

    [Fact]
    public async Task WhatAPeerSendsOfTheWrongKindIsLeftOutAndHarmsNothing()
    {
        using var ann = Player("Ann");
        // The reader accepts bytes that start with 0, giving 48, and throws on others, so the test
        // can send one good and one bad value of the same type.
        ann.Rooms.RegisterType<int>(
            48,
            value => new byte[20],
            bytes => bytes[0] == 0 ? 48 : throw new ArgumentException("bad")
        );
        Probe.Register(ann);
        Connect(ann);
        ann.Rooms.CreateRoom(Versus);
        RoomsPlayer.Until(() => ann.Rooms.InRoom, ann);

        var account = _server.NewAccount();
        await account.SignIn();
        // Speaks to the hub without the game's client, so that values which no game registered can
        // be sent.
        await using var mallory = new HubConnectionBuilder()
            .WithUrl(
                new Uri(await _server.Address, RoomRoutes.Hub),
                HttpTransportType.WebSockets,
                options =>
                {
                    // SignalR allows skipping the negotiation only when WebSockets is the sole
                    // transport, as it is here.
                    options.SkipNegotiation = true;
                    options.Headers["Authorization"] = $"{PlayerSecret.Scheme} {account.Endpoint!.Value.Secret}";
                }
            )
            .AddMessagePackProtocol()
            .Build();
        await mallory.StartAsync();
        await mallory.InvokeAsync<Welcome>(nameof(IRoomsHub.Hello), "5", "Mallory");
        Assert.True(
            await mallory.InvokeAsync<bool>(
                nameof(IRoomsHub.JoinRandom),
                new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(1) }
            )
        );
        // Two of the four entries survive: "res2" reads as 48 and "t" is a plain string. "res0"
        // starts with 1, so its reader throws, and "odd" has type 99, which Ann never registered.
        await mallory.InvokeAsync(
            nameof(IRoomsHub.SetRoomProperties),
            new Dictionary<string, RoomValue>
            {
                ["res0"] = RoomValue.Custom(48, [1, .. new byte[19]]),
                ["res2"] = RoomValue.Custom(48, new byte[20]),
                ["odd"] = RoomValue.Custom(99, [1, 2, 3]),
                ["t"] = RoomValue.String("5"),
            },
            null
        );
        await mallory.InvokeAsync(nameof(IRoomsHub.Instantiate), "Unknown", Array.Empty<RoomValue>());
        await mallory.InvokeAsync(nameof(IRoomsHub.Call), "RPCReset", new[] { RoomValue.Custom(99, []) });

        RoomsPlayer.Until(() => ann.Heard.RoomUpdates.Count == 1, ann);
        // The bad object and the bad call were sent after the properties, so they get time to
        // arrive before the lines are checked.
        Wait(0.5f, ann);
        Assert.Equal("{\"res2\"=48, \"t\"=\"5\"}", ann.Heard.RoomUpdates[0].ToString());
        // Asking for an int where a string is stored answers false: "5" is neither converted nor
        // does it throw.
        Assert.False(ann.Rooms.CurrentRoom!.CustomProperties.TryGet<int>("t", out _));
        Assert.DoesNotContain(ann.Heard.Lines, line => line.StartsWith("made", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAServerAConnectFailsAsADisconnect()
    {
        // One client has no address at all, the other a loopback port where no server is expected.
        // Both must end in the same callback.
        using var alone = new RoomsPlayer(new ServerClient(), "Ann");
        using var unanswered = new RoomsPlayer(
            new ServerClient(Task.FromResult(new Uri("http://127.0.0.1:9")), "0"),
            "Bob"
        );

        Assert.True(alone.Rooms.ConnectUsingSettings());
        Assert.True(unanswered.Rooms.ConnectUsingSettings());
        // The first attempt is still pending, since no game has been stepped, so a second one is
        // turned down at once.
        Assert.False(alone.Rooms.ConnectUsingSettings());
        RoomsPlayer.Until(() => alone.Heard.Lines.Count == 1 && unanswered.Heard.Lines.Count == 1, alone, unanswered);

        Assert.Equal(["disconnected ExceptionOnConnect"], alone.Heard.Lines);
        Assert.Equal(["disconnected ExceptionOnConnect"], unanswered.Heard.Lines);
        Assert.False(alone.Rooms.CreateRoom(Versus));
    }

    [Fact]
    public void AHelloThatTheServerRefusesEndsTheConnectAsARefusedVersion()
    {
        // One character over the limit, the shortest version that is too long.
        using var odd = Player("Ann", version: new string('5', RoomLimits.MaxGameVersionLength + 1));

        Assert.True(odd.Rooms.ConnectUsingSettings());
        RoomsPlayer.Until(() => odd.Heard.Lines.Count > 0, odd);
        Assert.Equal(["disconnected GameVersionRefused"], odd.Heard.Lines);
    }

    /// <summary>
    /// The constructor sets version "5" and the initializer then overwrites it, still before the
    /// game connects.
    /// </summary>
    private RoomsPlayer Player(string name, string version = "5") =>
        new(_server, name, clock: _clock) { Rooms = { GameVersion = version } };

    /// <summary>
    /// Starts every connect before waiting for any, so the order in which the games get connected
    /// is not fixed.
    /// </summary>
    private static void Connect(params RoomsPlayer[] players)
    {
        foreach (var player in players)
        {
            Assert.True(player.Rooms.ConnectUsingSettings());
        }

        RoomsPlayer.Until(() => players.All(player => player.Heard.Has("connected")), players);
    }

    /// <summary>
    /// The master must be in the room before the other asks, or the random join could find none.
    /// The wait then covers both sides, so the master already counts 2 when this returns.
    /// </summary>
    private static void Meet(RoomsPlayer master, RoomsPlayer other)
    {
        Assert.True(master.Rooms.CreateRoom(Versus));
        RoomsPlayer.Until(() => master.Rooms.InRoom, master);
        Assert.True(other.Rooms.JoinRandomRoom(VersusFilter, 0));
        RoomsPlayer.Until(() => other.Rooms.InRoom && master.Rooms.CurrentRoom!.PlayerCount == 2, master, other);
    }

    /// <summary>
    /// Steps the games for real seconds, since messages travel in real time whatever the game clock
    /// says. It serves to show that nothing more arrives.
    /// </summary>
    private static void Wait(float seconds, params RoomsPlayer[] players)
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(seconds);
        RoomsPlayer.Until(() => DateTime.UtcNow > until, players);
    }

    /// <summary>
    /// Makes the player's world the current one and leaves it so.
    /// </summary>
    private static List<Probe> Probes(RoomsPlayer player)
    {
        player.Player.World.MakeCurrent();
        return [.. player.Player.World.Scenes.FindAll<Probe>()];
    }
}
