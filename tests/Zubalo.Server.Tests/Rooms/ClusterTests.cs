using Microsoft.AspNetCore.SignalR.Client;
using Zubalo.LocalServers;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Tests.Rooms;

/// <summary>Two standalone servers on one Redis server, as one cluster.</summary>
public sealed class ClusterTests : IDisposable
{
    private const int Count = 200;

    private readonly RedisProcess _redis = new();
    private readonly List<DirectoryInfo> _folders = [];
    private readonly List<ServerProcess> _servers = [];

    public void Dispose()
    {
        _servers.ForEach(server => server.Dispose());
        _redis.Dispose();
        _folders.ForEach(folder => folder.Delete(recursive: true));
    }

    [Fact]
    public async Task PlayersOnTwoServersShareOneRoomAndSeeEveryWriteInOneOrder()
    {
        var (first, second) = (Start(), Start());
        await using var ann = await Peer(await first.Address);
        await using var bob = await Peer(await second.Address);

        await Meet(ann, bob, second);

        var sending = new[] { ann, bob }.Select(
            (peer, index) =>
                Task.Run(async () =>
                {
                    for (var write = index; write < Count; write += 2)
                    {
                        await peer.Connection.SendAsync(
                            nameof(IRoomsHub.SetRoomProperties),
                            new Dictionary<string, RoomValue> { ["n"] = RoomValue.Int(write) },
                            null
                        );
                    }
                })
        );
        await Task.WhenAll(sending);

        await ann.Until(_ => Writes(ann).Count >= Count, "every write");
        await bob.Until(_ => Writes(bob).Count >= Count, "every write");

        Assert.Equal(Writes(ann), Writes(bob));
        Assert.Equal(Enumerable.Range(0, Count), Writes(ann).Order());
        // Each player's own writes keep the order in which it sent them.
        Assert.Equal(
            Enumerable.Range(0, Count / 2).Select(write => 2 * write),
            Writes(ann).Where(write => write % 2 == 0)
        );
        Assert.Equal(
            Enumerable.Range(0, Count / 2).Select(write => 2 * write + 1),
            Writes(ann).Where(write => write % 2 == 1)
        );
    }

    [Fact]
    public async Task APlayerOnAServerThatStallsHearsEachWriteOnceAndInOrder()
    {
        var (first, second) = (Start(), Start());
        await using var ann = await Peer(await first.Address);
        await using var bob = await Peer(await second.Address);
        await using var cid = await Peer(await first.Address);
        await using var dan = await Peer(await second.Address);
        await Meet(ann, bob, second);
        // Cid and Dan's room, on the same servers, shows when Bob's server has taken all that was sent to it before.
        await Meet(cid, dan, second);
        // Bob's server has just heard from its players, so that its stall ends well before it would take them for gone.
        await Task.WhenAll(ServerTime(bob), ServerTime(dan));

        second.Pause();
        try
        {
            await Write(ann, 0);
            await ann.Until(_ => Writes(ann).Count > 0, "her first write");
            // The room's call to Bob's server times out, yet reaches it once it goes on.
            await first.Wrote("Response did not arrive on time").WaitAsync(ClusterPatience);
            await Write(ann, 1);
        }
        finally
        {
            second.Resume();
        }

        await Write(ann, 2);
        await bob.Until(_ => Writes(bob).Contains(2), "the last write");
        await Write(cid, 0);
        await dan.Until(_ => Writes(dan).Count > 0, "the witness's write");
        await ServerTime(bob);

        Assert.Equal([0, 1, 2], Writes(bob));
        Assert.Equal([0, 1, 2], Writes(ann));
    }

    [Fact]
    public async Task ARoomGoesOnForItsOwnServersPlayersWhenTheOtherServerDiesAndThenLetsItsPlayerGo()
    {
        var (first, second) = (Start(), Start());
        await using var ann = await Peer(await first.Address);
        await using var bob = await Peer(await second.Address);
        await Meet(ann, bob, second);

        second.Stop();

        // Bob's server took his connection with it, unannounced; each of Ann's writes still comes back to her as
        // soon as it would alone, not after the room has given up on his server.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        for (var write = 0; write < 10; write++)
        {
            await ann.Connection.SendAsync(
                nameof(IRoomsHub.SetRoomProperties),
                new Dictionary<string, RoomValue> { ["n"] = RoomValue.Int(write) },
                null
            );
            while (Writes(ann).Count <= write)
            {
                Assert.True(DateTime.UtcNow < deadline, $"Heard {Writes(ann).Count} writes:\n{first.Log}");
                await Task.Delay(5);
            }
        }

        Assert.Equal(Enumerable.Range(0, 10), Writes(ann));
        // The writes that found his server gone before the cluster was sure of it do not keep him in the room.
        Assert.Equal("gone #2 master #1", await Heard(ann, "gone #", first));
    }

    [Fact]
    public async Task TheRoomsOfTheServerThatStaysUpAllGoOnWhenTheOtherDies()
    {
        var (first, second) = (Start(), Start());
        await using var ann = await Peer(await first.Address);
        await using var bob = await Peer(await second.Address);
        var players = new List<HubPeer>();
        try
        {
            for (var room = 0; room < 8; room++)
            {
                var player = await Peer(await first.Address);
                players.Add(player);
                await player.Connection.InvokeAsync(
                    nameof(IRoomsHub.CreateRoom),
                    new RoomCreation(2, true, 0, true, [], [])
                );
                await player.WaitFor("joined #1");
            }

            // Ann's room, shared with a player of the second server, witnesses when the cluster has found it dead.
            await Meet(ann, bob, second);
            second.Stop();
            await Heard(ann, "gone #", first);

            // Each room answers a write of its player's: a room lost with the other server would say "left" instead.
            foreach (var player in players)
            {
                await player.Connection.SendAsync(
                    nameof(IRoomsHub.SetRoomProperties),
                    new Dictionary<string, RoomValue> { ["n"] = RoomValue.Int(1) },
                    null
                );
                await player
                    .Until(heard => Writes(player).Count > 0 || heard.Contains("left"), "its write or a leave")
                    .WaitAsync(ClusterPatience);
            }

            Assert.All(players, player => Assert.DoesNotContain("left", player.Heard));
        }
        finally
        {
            foreach (var player in players)
            {
                await player.DisposeAsync();
            }
        }
    }

    [Fact]
    public async Task ALobbyThatGoesWithItsServerComesBackWithTheRoomsThatOutliveIt()
    {
        // The lobby starts on the second server while it is the only one, and so goes with it.
        var second = Start();
        await using var fay = await LobbyWatcher(second);
        var first = Start();
        await using var ann = await Peer(await first.Address);
        await using var cid = await Peer(await first.Address);
        await using var eve = await Peer(await first.Address);
        await using var bob = await Peer(await second.Address);
        await ann.Connection.InvokeAsync(
            nameof(IRoomsHub.CreateRoom),
            new RoomCreation(2, true, 0, true, new() { ["m"] = RoomValue.Int(2) }, ["m"])
        );
        await ann.WaitFor("joined #1");
        await cid.Connection.InvokeAsync(nameof(IRoomsHub.JoinLobby));
        await cid.WaitFor("listed 1");
        // Eve's room, shared with a player of the second server, witnesses when the cluster has found it dead.
        await Meet(eve, bob, second);
        // The lobby tells of Bob's join last: from then on, all that Cid hears of the list comes from the lobby that
        // comes back, and not from one that told of Eve's room late.
        await cid.WaitFor("listed 2: 1/2 {m=2}, 2/2 {m=1}");
        var before = cid.Heard.Count;

        second.Stop();

        await Heard(eve, "gone #", first);
        // Cid, who watched the lobby, sees both rooms listed again, and a newcomer finds the waiting one.
        try
        {
            await cid.Until(
                    heard => heard.Skip(before).Any(line => line.StartsWith("listed 2:", StringComparison.Ordinal)),
                    "both rooms listed again"
                )
                .WaitAsync(ClusterPatience);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException(
                $"The rooms were not listed again; Cid heard:\n{string.Join('\n', cid.Heard)}\n{first.Log}"
            );
        }

        Assert.True(
            await cid.Connection.InvokeAsync<bool>(
                nameof(IRoomsHub.JoinRandom),
                new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(2) }
            ),
            $"No room joined; Cid heard:\n{string.Join('\n', cid.Heard)}\n{first.Log}"
        );
        await ann.WaitFor("entered #2");
    }

    /// <summary>How long the cluster may take to be sure that a server is dead, on a busy machine.</summary>
    private static readonly TimeSpan ClusterPatience = TimeSpan.FromMinutes(3);

    [Fact]
    public async Task ALeaveAndANewRoomAreAnsweredWhileTheRoomsServerDies()
    {
        var (first, second) = (Start(), Start());
        await using var ann = await Peer(await first.Address);
        await using var bob = await Peer(await second.Address);
        await Meet(ann, bob, second);

        first.Stop();
        await bob.Connection.SendAsync(nameof(IRoomsHub.LeaveRoom));

        await Heard(bob, "left", second);
        // Nor does the dying server keep him from a room of his own.
        try
        {
            await bob.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), new RoomCreation(2, true, 0, true, [], []));
        }
        catch (Microsoft.AspNetCore.SignalR.HubException failure)
        {
            throw new InvalidOperationException(second.Log, failure);
        }

        await Heard(bob, "joined #1", second);
    }

    [Fact]
    public async Task ARoomThatGoesWithItsServerTellsItsPlayerOnTheOtherUnasked()
    {
        var (first, second) = (Start(), Start());
        await using var ann = await Peer(await first.Address);
        await using var bob = await Peer(await second.Address);
        await Meet(ann, bob, second);

        first.Stop();

        await Heard(bob, "left", second);
        // The room is gone: Bob is in none, and plays on in a room of his own.
        Assert.False(
            await bob.Connection.InvokeAsync<bool>(nameof(IRoomsHub.JoinRandom), new Dictionary<string, RoomValue>())
        );
        await bob.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), new RoomCreation(2, true, 0, true, [], []));
        await bob.WaitFor("joined #1");
        Assert.DoesNotContain(bob.Heard, line => line.StartsWith("gone #", StringComparison.Ordinal));
    }

    [Fact]
    public async Task WhenAPlayersServerDiesTheRoomLetsThePlayerGo()
    {
        var (first, second) = (Start(), Start());
        await using var ann = await Peer(await first.Address);
        await using var bob = await Peer(await second.Address);
        await Meet(ann, bob, second);

        second.Stop();

        Assert.Equal("gone #2 master #1", await Heard(ann, "gone #", first));
    }

    [Fact]
    public async Task ARoomThatGoesWithItsServerLeavesTheListOfALobbyThatOutlivesIt()
    {
        // The lobby starts on the first server while it is the only one, and so outlives the second.
        var first = Start();
        await using var ann = await LobbyWatcher(first);
        var second = Start();
        await using var bob = await Peer(await second.Address);
        await bob.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), new RoomCreation(2, true, 0, true, [], []));
        await ann.WaitFor("listed 1");

        second.Stop();

        try
        {
            await ann.Until(
                    heard => heard.Last(line => line.StartsWith("listed ", StringComparison.Ordinal)) == "listed 0",
                    "an empty list"
                )
                .WaitAsync(ClusterPatience);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"The room stayed listed; heard:\n{string.Join('\n', ann.Heard)}\n{first.Log}");
        }
    }

    [Fact]
    public async Task AServerThatTheClusterForgetsJoinsItAgain()
    {
        var (first, second) = (Start(), Start());
        await using var ann = await Peer(await first.Address);
        await using var bob = await Peer(await second.Address);
        await Meet(ann, bob, second);

        _redis.Forget();

        // Both find that the cluster no longer lists them and start their rooms afresh; the players hear that their
        // room has gone with them, and two players meet again across the servers.
        await Heard(ann, "left", first);
        await Heard(bob, "left", second);
        await using var cid = await Peer(await first.Address);
        await using var dan = await Peer(await second.Address);
        var deadline = DateTime.UtcNow + ClusterPatience;
        while (true)
        {
            await cid.Connection.InvokeAsync(
                nameof(IRoomsHub.CreateRoom),
                new RoomCreation(2, true, 0, true, new() { ["m"] = RoomValue.Int(2) }, ["m"])
            );
            if (
                await dan.Connection.InvokeAsync<bool>(
                    nameof(IRoomsHub.JoinRandom),
                    new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(2) }
                )
            )
            {
                break;
            }

            // The other server may not have rejoined yet: the room is given up and made again.
            Assert.True(DateTime.UtcNow < deadline, $"No meeting:\n{first.Log}\n{second.Log}");
            await cid.Connection.InvokeAsync(nameof(IRoomsHub.LeaveRoom));
            await cid.WaitFor("left");
        }

        await cid.WaitFor("entered #2");
    }

    [Fact]
    public async Task AGameThatComesWhileRedisIsGoneIsTurnedAwayAtOnce()
    {
        var server = Start();
        await using var ann = await Peer(await server.Address);
        await ann.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), new RoomCreation(2, true, 0, true, [], []));

        _redis.Stop();

        // The game shows its failure, with the way out, rather than waiting on a server that cannot take it.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        await Assert.ThrowsAnyAsync<Exception>(async () => await (await Peer(await server.Address)).DisposeAsync());
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(15));
    }

    [Fact]
    public async Task AGameConnectedWhenRedisGoesLosesItsConnectionWithinSecondsWhenItLooksForAMatch()
    {
        var server = Start();
        await using var ann = await Peer(await server.Address);
        await ann.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), new RoomCreation(2, true, 0, true, [], []));
        await ann.Connection.InvokeAsync(nameof(IRoomsHub.LeaveRoom));
        await using var bob = await Peer(await server.Address);
        await using var cid = await Peer(await server.Address);
        var closed = new[] { bob, cid }.Select(Closed).ToArray();

        _redis.Stop();

        // The game asks for a room to join and, failing that, sends for one of its own with no answer awaited: either
        // way it shows its failure, with the way out, well before the player would take it for a hang.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        _ = bob.Connection.InvokeAsync<bool>(nameof(IRoomsHub.JoinRandom), new Dictionary<string, RoomValue>());
        await cid.Connection.SendAsync(nameof(IRoomsHub.CreateRoom), new RoomCreation(2, true, 0, true, [], []));
        await Task.WhenAll(closed).WaitAsync(TimeSpan.FromSeconds(60));
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(20));
    }

    private static Task Closed(HubPeer peer)
    {
        var closed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        peer.Connection.Closed += _ =>
        {
            closed.TrySetResult();
            return Task.CompletedTask;
        };
        return closed.Task;
    }

    [Fact]
    public async Task AServerStopsWithinSecondsWhenRedisIsGone()
    {
        var server = Start();
        await using var ann = await Peer(await server.Address);
        await ann.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), new RoomCreation(2, true, 0, true, [], []));

        _redis.Stop();

        Assert.InRange(server.Terminate(), TimeSpan.Zero, TimeSpan.FromSeconds(8));
    }

    [Fact]
    public async Task GamesThatMakeRoomsWhileRedisIsGoneCostAFewLinesOfTheLog()
    {
        const int Games = 20;
        var server = Start("--AccountsPerHour", $"{2 * Games}");
        var games = new List<HubPeer>();
        try
        {
            for (var game = 0; game < Games; game++)
            {
                games.Add(await Peer(await server.Address));
            }

            var before = server.Log.Length;
            var watch = System.Diagnostics.Stopwatch.StartNew();
            _redis.Stop();
            await Task.WhenAll(
                games.Select(async game =>
                {
                    try
                    {
                        await game.Connection.InvokeAsync(
                            nameof(IRoomsHub.CreateRoom),
                            new RoomCreation(2, true, 0, true, [], [])
                        );
                    }
                    catch (Exception failure)
                        when (failure
                                is Microsoft.AspNetCore.SignalR.HubException
                                    or InvalidOperationException
                                    or OperationCanceledException
                        )
                    {
                        // Failed, or the connection was turned away or closed meanwhile.
                    }
                })
            );
            var window = watch.Elapsed;
            var lines = Warnings(server.Log[before..]);

            // The cluster's failures are counted by kind, however many games try.
            var bound = 10 * (int)(window / LogTally.Interval + 1);
            Assert.True(
                lines.Count <= bound,
                $"{lines.Count} lines in {window}, more than {bound}:\n{string.Join('\n', lines.Take(200))}"
            );
        }
        finally
        {
            foreach (var game in games)
            {
                await game.DisposeAsync();
            }
        }
    }

    [Fact]
    public async Task AServerThatDiesUnderManyRoomsCostsTheOtherAFewLinesOfItsLogUntilTheClusterIsSure()
    {
        const int Rooms = 200;
        const int Newcomers = 10;
        string[] many = ["--AccountsPerHour", $"{4 * Rooms}", "--ConnectionsPerAddress", $"{4 * Rooms}"];
        // The lobby starts on the dying server while it is the only one, so that new rooms wait for the cluster too.
        var dying = Start(many);
        var players = new List<HubPeer> { await Peer(await dying.Address) };
        try
        {
            var survivor = Start(many);
            // Half the rooms live on each server, and each holds a player of both: the survivor's players write on to
            // rooms that have gone, and to rooms whose other member has gone.
            var survivors = new List<HubPeer>();
            for (var room = 0; room < Rooms; room++)
            {
                var (maker, joiner) = room % 2 == 0 ? (survivor, dying) : (dying, survivor);
                var ann = await Peer(await maker.Address);
                var bob = await Peer(await joiner.Address);
                players.AddRange([ann, bob]);
                survivors.Add(room % 2 == 0 ? ann : bob);
                await ann.Connection.InvokeAsync(
                    nameof(IRoomsHub.CreateRoom),
                    new RoomCreation(2, true, 0, true, new() { ["m"] = RoomValue.Int(100 + room) }, ["m"])
                );
                Assert.True(
                    await bob.Connection.InvokeAsync<bool>(
                        nameof(IRoomsHub.JoinRandom),
                        new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(100 + room) }
                    )
                );
                await ann.WaitFor("entered #2");
            }

            var newcomers = new List<HubPeer>();
            for (var newcomer = 0; newcomer < Newcomers; newcomer++)
            {
                newcomers.Add(await Peer(await survivor.Address));
            }

            players.AddRange(newcomers);
            var before = survivor.Log.Length;
            var watch = System.Diagnostics.Stopwatch.StartNew();
            dying.Stop();

            using var writing = new CancellationTokenSource();
            var writes = survivors.Select(player => Task.Run(() => WriteUntil(player, writing.Token))).ToList();
            var making = newcomers
                .Select(newcomer =>
                    newcomer.Connection.InvokeAsync(
                        nameof(IRoomsHub.CreateRoom),
                        new RoomCreation(2, true, 0, true, [], [])
                    )
                )
                .ToList();
            await Heard(survivors[0], "gone #", survivor);
            var window = watch.Elapsed;
            var lines = Warnings(survivor.Log[before..]);
            await writing.CancelAsync();
            await Task.WhenAll(writes);

            // Each kind of failure takes a line when it first comes and then one in each interval, with its count,
            // and the cluster's own lines come at their own pace, whatever the number of rooms.
            var bound = 20 * (int)(window / LogTally.Interval + 1);
            Assert.True(
                lines.Count <= bound,
                $"{lines.Count} lines in {window}, more than {bound}:\n{string.Join('\n', lines.Take(200))}"
            );
            Assert.Contains(
                lines,
                line => line.Contains("A room did not take a game's changes", StringComparison.Ordinal)
            );
            // The new rooms are made, once the cluster is sure, in another lobby.
            await Task.WhenAll(making).WaitAsync(ClusterPatience);
            foreach (var newcomer in newcomers)
            {
                await newcomer.WaitFor("joined #1");
            }
        }
        finally
        {
            foreach (var player in players)
            {
                await player.DisposeAsync();
            }
        }
    }

    /// <summary>The lines of the log at Warning and above.</summary>
    private static List<string> Warnings(string log) =>
        [
            .. log.Split('\n')
                .Where(line =>
                    line.StartsWith("warn:", StringComparison.Ordinal)
                    || line.StartsWith("fail:", StringComparison.Ordinal)
                ),
        ];

    /// <summary>Writes to the player's room ten times a second until told to stop, or the connection closes.</summary>
    private static async Task WriteUntil(HubPeer player, CancellationToken stop)
    {
        for (var write = 0; !stop.IsCancellationRequested; write++)
        {
            if (player.Connection.State is not HubConnectionState.Connected)
            {
                return;
            }

            await player.Connection.SendAsync(
                nameof(IRoomsHub.SetRoomProperties),
                new Dictionary<string, RoomValue> { ["n"] = RoomValue.Int(write) },
                null
            );
            await Task.Delay(100, CancellationToken.None);
        }
    }

    /// <summary>Waits for what the cluster's own time brings, and shows the server's log if it never comes.</summary>
    private static async Task<string> Heard(HubPeer peer, string start, ServerProcess server)
    {
        try
        {
            return await peer.WaitFor(start).WaitAsync(ClusterPatience);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException(
                $"No \"{start}\" in {ClusterPatience}; heard:\n{string.Join('\n', peer.Heard)}\n{server.Log}"
            );
        }
    }

    /// <summary>The first peer makes a room and the second, on the server given, joins it.</summary>
    private static async Task Meet(HubPeer ann, HubPeer bob, ServerProcess bobsServer)
    {
        await ann.Connection.InvokeAsync(
            nameof(IRoomsHub.CreateRoom),
            new RoomCreation(2, true, 0, true, new() { ["m"] = RoomValue.Int(1) }, ["m"])
        );
        bool joined;
        try
        {
            joined = await bob.Connection.InvokeAsync<bool>(
                nameof(IRoomsHub.JoinRandom),
                new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(1) }
            );
        }
        catch (Exception e)
        {
            throw new InvalidOperationException(bobsServer.Log, e);
        }

        Assert.True(joined);
        await ann.WaitFor("entered #2");
    }

    private static Task<int> ServerTime(HubPeer peer) => peer.Connection.InvokeAsync<int>(nameof(IRoomsHub.ServerTime));

    private static Task Write(HubPeer peer, int write) =>
        peer.Connection.SendAsync(
            nameof(IRoomsHub.SetRoomProperties),
            new Dictionary<string, RoomValue> { ["n"] = RoomValue.Int(write) },
            null
        );

    private static List<int> Writes(HubPeer peer) =>
        [
            .. peer
                .Heard.Where(line => line.StartsWith("room {n=", StringComparison.Ordinal))
                .Select(line =>
                    int.Parse(line["room {n=".Length..^1], System.Globalization.CultureInfo.InvariantCulture)
                ),
        ];

    private ServerProcess Start(params string[] settings)
    {
        var folder = Directory.CreateTempSubdirectory("zubalo-cluster-");
        _folders.Add(folder);
        _servers.Add(
            new ServerProcess(folder.FullName, ["--urls", "http://127.0.0.1:0", "--Redis", _redis.Address, .. settings])
        );
        return _servers[^1];
    }

    /// <summary>A player of the server who watches the lobby, which the server then holds if it is the only one.</summary>
    private static async Task<HubPeer> LobbyWatcher(ServerProcess server)
    {
        var watcher = await Peer(await server.Address);
        await watcher.Connection.InvokeAsync(nameof(IRoomsHub.JoinLobby));
        await watcher.WaitFor("listed 0");
        return watcher;
    }

    private static async Task<HubPeer> Peer(Uri server)
    {
        var secret = PlayerSecret.Create();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        http.DefaultRequestHeaders.Authorization = new(PlayerSecret.Scheme, secret);
        (await http.PostAsync(Routes.SignIn, null)).EnsureSuccessStatusCode();
        return await HubPeer.Greeted(server, secret, "P");
    }
}
