/*
 * Floods a running server with connections, calls, seat changes and made-up game versions, and
 * checks that it refuses or cleans up while its log hardly grows. Most tests share the server made
 * in the constructor and a log of warnings; one swaps in a server with a small share per address,
 * and one starts a standalone process to read its whole log. Peers opened through Open or
 * Eventually are gathered in a list and closed before the server. Because the server notices a
 * closed connection only some time later, the tests poll for freed places instead of expecting
 * them at once.
 */
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zubalo.Protocol.Rooms;
using Zubalo.Server.Rooms;

namespace Zubalo.Server.Tests.Rooms;

/// <summary>One client that floods the server with connections or calls: it is refused cheaply, and the log stays short.</summary>
public sealed class FloodTests : IAsyncDisposable
{
    /// <summary>
    /// Small enough to fill with a few raw sockets, yet it must leave room for the hub connections
    /// that the same test opens first from this address.
    /// </summary>
    private const int PerAddress = 12;

    private readonly LoggedLines _log = new(LogLevel.Warning);
    private readonly List<IAsyncDisposable> _open = [];
    /// <summary>
    /// Not readonly, because one test puts a server with other settings in its place; DisposeAsync
    /// closes whichever is here at the end.
    /// </summary>
    private RunningServer _server;

    public FloodTests() => _server = new(log: _log);

    public async ValueTask DisposeAsync()
    {
        // The peers go first, while the server that they are connected to still runs.
        foreach (var open in _open)
        {
            await open.DisposeAsync();
        }

        await _server.DisposeAsync();
    }

    [Fact]
    public async Task OneAccountHoldsAFewConnectionsToTheRoomsAndOneAddressABoundedNumber()
    {
        await _server.DisposeAsync();
        // The raw string starts with two dollar signs, so single braces are JSON and double braces
        // insert the constant.
        _server = new($$"""{ "ConnectionsPerAddress": {{PerAddress}} }""", log: _log) { StopwatchHeld = true };
        var secret = PlayerSecret.Create();
        await _server.SignIn(secret);
        var address = await _server.Address;
        var mine = new List<HubPeer>();
        // Fills the account's share exactly. The connections stay open, since each closed one
        // would give its place back.
        for (var connection = 0; connection < RoomLimits.MaxConnectionsPerPlayer; connection++)
        {
            mine.Add(await Open(HubPeer.Connect(address, secret)));
        }

        for (var flood = 0; flood < 20; flood++)
        {
            // The refusal comes while connecting, before any hub call, so StartAsync throws and
            // the HTTP status 429 stands in the message.
            var refused = await Assert.ThrowsAnyAsync<Exception>(() => HubPeer.Connect(address, secret));
            Assert.Contains("429", refused.Message, StringComparison.Ordinal);
        }

        // A connection that closes makes room again, once the server has seen it go.
        await mine[0].DisposeAsync();
        // The place of the closed connection is free only once the server has noticed, so early
        // attempts may still be refused and are repeated.
        await Eventually(() => HubPeer.Connect(address, secret));
        var other = PlayerSecret.Create();
        await _server.SignIn(other);
        // A second account gets in while the first is at its limit, which shows that the limit
        // counts by account.
        await Open(HubPeer.Greeted(address, other, "Other"));

        // The rest of the address's share, whatever it holds already, and then no more.
        var sockets = new List<Socket>();
        // Each served socket is kept open so that it goes on holding its place; the loop ends at
        // the first one that is not served. The hub connections count too, so fewer than 12
        // sockets are expected to fit.
        while (await Served(address) is { } socket)
        {
            sockets.Add(socket);
            Assert.True(sockets.Count <= PerAddress, "An address held more connections than its share.");
        }

        sockets.ForEach(socket => socket.Dispose());
        // A null from Served is turned into an exception, because Eventually tries again only on
        // failure.
        await Eventually(async () => await Served(address) ?? throw new IOException("Still full."));
        // A line for each kind of refusal, and no more within the interval, however long a busy machine takes.
        Assert.Equal(2, _log.Logged.Count);
        // With two lines in all, these two checks show that each kind of refusal took exactly one,
        // though the account alone was refused 20 times or more.
        Assert.Contains(_log.Logged, line => line.Contains("players who held", StringComparison.Ordinal));
        Assert.Contains(_log.Logged, line => line.Contains("addresses that held", StringComparison.Ordinal));
    }

    [Fact]
    public async Task ACallFloodIsRefusedAndThenClosedWithoutAnExceptionOrALineOfTheLog()
    {
        (string Method, object?[] Arguments, bool Greet)[] floods =
        [
            (nameof(IRoomsHub.ServerTime), [], true),
            (nameof(IRoomsHub.Hello), ["5", "Again"], true),
            (nameof(IRoomsHub.Hello), ["5", new string('n', RoomLimits.MaxNickNameLength + 1)], false),
            (nameof(IRoomsHub.CreateRoom), [null], false),
            (nameof(IRoomsHub.JoinLobby), [], true),
        ];
        // A peer that behaves well goes through the same steps first, so whatever ordinary use
        // logs is already in the count taken below.
        var ann = await Peer();
        await ann.Connection.InvokeAsync(nameof(IRoomsHub.JoinLobby));
        await ann.WaitFor("listed");
        var logged = _log.Logged.Count;
        // Each flood is then over twice the rate, however slowly a busy machine lets the server read it.
        _server.StopwatchHeld = true;
        foreach (var (method, arguments, greet) in floods)
        {
            // Peer signs in a new account each time, so no flood starts with calls already counted
            // against an earlier one.
            var peer = await Peer(greet);
            var closed = new TaskCompletionSource();
            peer.Connection.Closed += _ =>
            {
                closed.TrySetResult();
                return Task.CompletedTask;
            };
            try
            {
                // SendCoreAsync does not wait for the hub method's result, so calls go out as fast
                // as the connection takes them, until the server closes it.
                while (!closed.Task.IsCompleted)
                {
                    await peer.Connection.SendCoreAsync(method, arguments);
                }
            }
            catch (InvalidOperationException)
            {
                // Sent on a connection that the server has closed meanwhile.
            }

            // A failed send can end the loop before the Closed event has run, so the event itself
            // is awaited before the lines are counted.
            await closed.Task;
            // The server may answer some calls with a refusal but not the whole flood: the number
            // of answers is bounded by the burst, however many calls were sent.
            Assert.InRange(
                peer.Heard.Count(line => line.StartsWith("refused", StringComparison.Ordinal)),
                0,
                2 * RoomLimits.CallBurst + 10
            );
        }

        _server.StopwatchHeld = false;
        // After all the floods a newcomer is still served, and the log has not grown by a single
        // line.
        var bob = await Peer();
        await bob.Connection.InvokeAsync(nameof(IRoomsHub.JoinLobby));
        await bob.WaitFor("listed");
        Assert.Equal(logged, _log.Logged.Count);
    }

    [Fact]
    public async Task TwoConnectionsOfOneAccountThatTakeTheSeatInTurnsWriteNoLineEach()
    {
        const int Turns = 100;
        // The standalone server, whose log an operator reads, tells of more than warnings.
        var folder = Directory.CreateTempSubdirectory("zubalo-server-");
        try
        {
            // Port 0 lets the system pick a free port, so the address has to be read back from the
            // server.
            using var server = new ServerProcess(folder.FullName, "--urls", "http://127.0.0.1:0");
            var address = await server.Address;
            var secret = PlayerSecret.Create();
            using (var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address })
            {
                http.DefaultRequestHeaders.Authorization = new(PlayerSecret.Scheme, secret);
                (await http.PostAsync(Routes.SignIn, null)).EnsureSuccessStatusCode();
            }

            HubPeer[] pair =
            [
                await Open(HubPeer.Greeted(address, secret, "X")),
                await Open(HubPeer.Greeted(address, secret, "Y")),
            ];
            var room = new RoomCreation(2, true, 0, true, [], []);
            // Gives the second connection a room before the first turn, in which the first
            // connection takes the seat and the second is the writer.
            await pair[1].Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), room);
            var before = server.Log.Length;

            // Each new room takes the seat, and so the other connection's room, whose next write finds it gone.
            for (var turn = 0; turn < Turns; turn++)
            {
                // The roles swap each turn: in turn 0 the first makes and the second writes, in
                // turn 1 the other way round. The writer is thus always the one whose room was
                // just lost.
                var (maker, writer) = (pair[turn % 2], pair[1 - turn % 2]);
                await maker.Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), room);
                await writer.Connection.InvokeAsync(
                    nameof(IRoomsHub.SetRoomProperties),
                    new Dictionary<string, RoomValue> { ["n"] = RoomValue.Int(turn) },
                    null
                );
            }

            // Made once the last write has reached its room.
            await pair[0].Connection.InvokeAsync(nameof(IRoomsHub.CreateRoom), room);
            // The writes that come too late are dropped without a word to the client, so neither
            // connection hears a refusal.
            Assert.DoesNotContain(
                pair.SelectMany(peer => peer.Heard),
                line => line.StartsWith("refused", StringComparison.Ordinal)
            );
            // Only what was logged after the setup counts. A line for each turn would give 100,
            // far above the 10 allowed.
            var lines = server.Log[before..].Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.True(lines.Length <= 10, $"{lines.Length} lines:\n{string.Join('\n', lines.Take(20))}");
        }
        finally
        {
            // The server is declared inside the try block, so it is disposed before this runs and
            // the folder is deleted after it.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task TheLobbyOfAGameVersionThatNobodyPlaysGoes()
    {
        var comers = new List<HubPeer>();
        for (var version = 0; version < 10; version++)
        {
            var peer = await Peer(greet: false);
            // Each peer names a version of its own and so gets a lobby of its own. Greeted would
            // have put them all in version \"5\" by default.
            await peer.Connection.InvokeAsync<Welcome>(nameof(IRoomsHub.Hello), $"made-up {version}", "Maker");
            await peer.Connection.InvokeAsync(nameof(IRoomsHub.JoinLobby));
            await peer.WaitFor("listed");
            comers.Add(peer);
        }

        var ann = await Peer();
        await ann.Connection.InvokeAsync(nameof(IRoomsHub.JoinLobby));
        // Ten lobbies for the made-up versions and one for Ann's.
        Assert.Equal(11, await Lobbies());
        foreach (var peer in comers)
        {
            await peer.DisposeAsync();
        }

        // A lobby goes some time after its last player, so the count is polled until only Ann's is
        // left.
        while (await Lobbies() > 1)
        {
            await Task.Delay(20);
        }

        await ann.WaitFor("listed");
    }

    private async Task<int> Lobbies()
    {
        var grains = await _server.Services.GetRequiredService<RoomsSilo>().Grains;
        // Orleans keeps these counts by grain type and silo, so the matching entries are added up.
        var statistics = await grains.GetGrain<IManagementGrain>(0).GetSimpleGrainStatistics();
        return statistics
            .Where(grain => grain.GrainType.Contains(nameof(LobbyGrain), StringComparison.Ordinal))
            .Sum(grain => grain.ActivationCount);
    }

    private async Task<HubPeer> Peer(bool greet = true)
    {
        var secret = PlayerSecret.Create();
        await _server.SignIn(secret);
        var address = await _server.Address;
        return await Open(greet ? HubPeer.Greeted(address, secret, "Peer") : HubPeer.Connect(address, secret));
    }

    /// <summary>
    /// Adds the peer to the list only once it has connected; a refused attempt throws here and
    /// leaves nothing to close.
    /// </summary>
    private async Task<HubPeer> Open(Task<HubPeer> connecting)
    {
        var peer = await connecting;
        _open.Add(peer);
        return peer;
    }

    /// <summary>A raw connection that the server answers a request on, or null when it closes it at once.</summary>
    private static async Task<Socket?> Served(Uri address)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            await socket.ConnectAsync(address.Host, address.Port);
            await socket.SendAsync(
                Encoding.ASCII.GetBytes($"GET {Routes.RemoteSettings} HTTP/1.1\r\nHost: {address.Authority}\r\n\r\n")
            );
            var answer = new byte[64];
            // Zero bytes mean that the server closed the connection. Otherwise the start of the
            // status line is enough, so the rest of the answer is left unread. The caller owns a
            // returned socket, and its place stays taken until it is disposed.
            if (
                await socket.ReceiveAsync(answer) > 0
                && Encoding.ASCII.GetString(answer).StartsWith("HTTP/1.1 200", StringComparison.Ordinal)
            )
            {
                return socket;
            }
        }
        catch (SocketException)
        {
            // Closed at once.
        }

        socket.Dispose();
        return null;
    }

    /// <summary>Tries again until it works: what the server frees, it frees once it has seen the other end go.</summary>
    private async Task Eventually<T>(Func<Task<T>> attempt)
    {
        while (true)
        {
            try
            {
                // A HubPeer is kept open until the test ends, while a socket is closed at once,
                // since only the success of the attempt mattered.
                switch (await attempt())
                {
                    case IAsyncDisposable open:
                        _open.Add(open);
                        break;
                    case IDisposable done:
                        done.Dispose();
                        break;
                }

                return;
            }
            catch (Exception failure) when (failure is not Xunit.Sdk.XunitException)
            {
                // Any failure but a failed assertion lands here and is tried again; an assertion
                // passes through the filter and ends the test.
                await Task.Delay(20);
            }
        }
    }
}
