/*
 * Gives tests a SignalR client that turns each event from the server into a short line of text.
 * Connect builds the connection, registers the handlers and only then starts it; Greeted also says
 * hello. Handlers put lines in a queue and release a semaphore, and WaitFor and Until sleep on
 * that semaphore and look at the whole queue again each time they wake. Tests call the hub through
 * Connection and compare or count what is in Heard.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Tests.Rooms;

/// <summary>A bare connection to the rooms hub, which sends whatever it is told and writes down what it hears.</summary>
internal sealed class HubPeer : IAsyncDisposable
{
    /// <summary>As often as a game shows that it is there.</summary>
    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(2);

    /// <summary>
    /// A concurrent queue, because the handlers add to it on the connection's threads while a test
    /// reads it.
    /// </summary>
    private readonly ConcurrentQueue<string> _heard = new();

    // Released once for every line heard, and once more when the connection closes.
    private readonly SemaphoreSlim _news = new(0);

    private HubPeer(HubConnection connection) => Connection = connection;

    public HubConnection Connection { get; }

    /// <summary>Everything heard so far, oldest first.</summary>
    public IReadOnlyList<string> Heard => [.. _heard];

    public static async Task<HubPeer> Connect(Uri server, string secret)
    {
        var connection = new HubConnectionBuilder()
            .WithUrl(
                new Uri(server, RoomRoutes.Hub),
                HttpTransportType.WebSockets,
                options =>
                {
                    // Without negotiation the WebSocket request is the first and only one, so a
                    // refusal by the server shows up directly in StartAsync. SignalR allows this
                    // only when WebSockets is the sole transport.
                    options.SkipNegotiation = true;
                    options.Headers["Authorization"] = $"{PlayerSecret.Scheme} {secret}";
                }
            )
            .AddMessagePackProtocol()
            .Build();
        connection.KeepAliveInterval = KeepAlive;
        connection.ServerTimeout = RunningServer.DropAfterSilence;
        var peer = new HubPeer(connection);
        // The handlers must be in place before StartAsync, or events sent right after the
        // connection opens would be lost.
        peer.Listen();
        connection.Closed += _ =>
        {
            // Wakes a test that is waiting in Until, which would otherwise sleep on for a line
            // that can no longer come.
            peer._news.Release();
            return Task.CompletedTask;
        };
        await connection.StartAsync();
        return peer;
    }

    /// <summary>Says hello and waits for the server's answer.</summary>
    public static async Task<HubPeer> Greeted(Uri server, string secret, string name, string version = "5")
    {
        // The answer to Hello is awaited, so the server has taken the greeting before the caller
        // sends anything else.
        var peer = await Connect(server, secret);
        await peer.Connection.InvokeAsync<Welcome>(nameof(IRoomsHub.Hello), version, name);
        return peer;
    }

    /// <summary>
    /// Looks at everything heard so far, so a line from before the call satisfies it at once. It
    /// returns the latest match: after \"listed 0\" and \"listed 1: ...\" it gives the second.
    /// </summary>
    public async Task<string> WaitFor(string start)
    {
        await Until(heard => heard.Any(line => line.StartsWith(start, StringComparison.Ordinal)), $"\"{start}\"");
        return _heard.Last(line => line.StartsWith(start, StringComparison.Ordinal));
    }

    /// <summary>Waits for each line that the server says until what has been heard meets the condition.</summary>
    /// <remarks>It waits on the lines as they come, however slowly, and fails when the connection closes first.</remarks>
    public async Task Until(Func<IReadOnlyList<string>, bool> condition, string what)
    {
        // The condition is checked before the connection's state, so lines that came before a
        // close still count. The semaphore may hold releases from lines already looked at; they
        // only cause another check and no missed line.
        while (!condition(Heard))
        {
            Assert.True(
                Connection.State != HubConnectionState.Disconnected,
                $"The connection closed before {what}; heard:\n{string.Join('\n', _heard)}"
            );
            await _news.WaitAsync();
        }
    }

    public ValueTask DisposeAsync() => Connection.DisposeAsync();

    private void Listen()
    {
        On<int, int>(nameof(IRoomsReceiver.Counted), (inRooms, online) => $"counted {inRooms}/{online}");
        // One room with one of two players gives \"listed 1: 1/2 {m=1}\", and no rooms give
        // \"listed 0\". Tests match on the first word, so each kind of event starts with its own.
        On<RoomListing[]>(
            nameof(IRoomsReceiver.RoomsListed),
            rooms =>
                $"listed {rooms.Length}"
                + (rooms.Length > 0 ? ": " : "")
                + string.Join(
                    ", ",
                    rooms.Select(room => $"{room.PlayerCount}/{room.MaxPlayers} {Describe(room.Properties)}")
                )
        );
        On<RoomSnapshot>(
            nameof(IRoomsReceiver.Joined),
            room => $"joined #{room.LocalActorNumber} of {room.Members.Length} {Describe(room.Properties)}"
        );
        // Registered directly because the helpers below all take at least one argument.
        Connection.On(nameof(IRoomsReceiver.LeftRoom), () => Hear("left"));
        On<RoomMember>(nameof(IRoomsReceiver.PlayerEntered), member => $"entered #{member.ActorNumber}");
        On<int, int>(nameof(IRoomsReceiver.PlayerLeft), (actor, master) => $"gone #{actor} master #{master}");
        // The actor who made the change is left out of this line, unlike the line for player
        // properties.
        On<int, Dictionary<string, RoomValue>>(
            nameof(IRoomsReceiver.RoomPropertiesChanged),
            (_, changes) => $"room {Describe(changes)}"
        );
        On<int, Dictionary<string, RoomValue>>(
            nameof(IRoomsReceiver.PlayerPropertiesChanged),
            (actor, changes) => $"player #{actor} {Describe(changes)}"
        );
        On<bool>(nameof(IRoomsReceiver.OpenChanged), isOpen => $"open {isOpen}");
        On<int, string, RoomValue[]>(
            nameof(IRoomsReceiver.Instantiated),
            (actor, template, _) => $"made #{actor} {template}"
        );
        On<int, string, RoomValue[]>(nameof(IRoomsReceiver.Called), (actor, method, _) => $"call #{actor} {method}");
        On<int, int, int>(
            nameof(IRoomsReceiver.Streamed),
            (actor, first, second) => $"stream #{actor} {first},{second}"
        );
        On<string>(nameof(IRoomsReceiver.Refused), reason => $"refused {reason}");
    }

    /// <summary>
    /// Shows only the Number of each value, as in {m=1,sdi=2}, so the content of a text or byte
    /// value cannot be read from it.
    /// </summary>
    public static string Describe(Dictionary<string, RoomValue> table) =>
        $"{{{string.Join(",", table.Select(entry => $"{entry.Key}={entry.Value.Number}"))}}}";

    private void Hear(string line)
    {
        // The line must be in the queue before the release; the other way round a waiter could
        // wake, find nothing new and sleep again.
        _heard.Enqueue(line);
        _news.Release();
    }

    /// <summary>
    /// SignalR finds a handler by name and converts the arguments to the types given here, so the
    /// type arguments must match those that the server sends.
    /// </summary>
    private void On<T>(string name, Func<T, string> line) => Connection.On<T>(name, value => Hear(line(value)));

    private void On<T1, T2>(string name, Func<T1, T2, string> line) =>
        Connection.On<T1, T2>(name, (one, two) => Hear(line(one, two)));

    private void On<T1, T2, T3>(string name, Func<T1, T2, T3, string> line) =>
        Connection.On<T1, T2, T3>(name, (one, two, three) => Hear(line(one, two, three)));
}
