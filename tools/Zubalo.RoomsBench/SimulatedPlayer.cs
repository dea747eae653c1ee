using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zubalo.Protocol;
using Zubalo.Protocol.Rooms;

namespace Zubalo.RoomsBench;

/// <summary>
/// One player of a match, over a connection of its own: it writes its key of the room's properties, streams and calls
/// at a match's pace, times the echo of each of its writes, and counts what reaches it late, twice or not at all.
/// </summary>
internal sealed class SimulatedPlayer : IAsyncDisposable
{
    private readonly HubConnection _connection;
    private readonly ConcurrentDictionary<int, long> _sent = new();
    private readonly TaskCompletionSource _joined = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _entered = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _left = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly string _key;
    private readonly string _otherKey;
    private int _written;
    private int _streamed;
    private int _called;
    private int _heardOwn;
    private int _heardOther;
    private int _heardStream;
    private int _heardCall;
    private int _lost;

    private SimulatedPlayer(HubConnection connection, string key, string otherKey)
    {
        (_connection, _key, _otherKey) = (connection, key, otherKey);
        connection.On<RoomSnapshot>(nameof(IRoomsReceiver.Joined), _ => _joined.TrySetResult());
        connection.On<RoomMember>(nameof(IRoomsReceiver.PlayerEntered), _ => _entered.TrySetResult());
        connection.On(nameof(IRoomsReceiver.LeftRoom), () => _left.TrySetResult());
        connection.On<Dictionary<string, RoomValue>>(nameof(IRoomsReceiver.RoomPropertiesChanged), Heard);
        connection.On<int, int, int>(nameof(IRoomsReceiver.Streamed), (_, first, _) => Expect(ref _heardStream, first));
        connection.On<int, string, RoomValue[]>(
            nameof(IRoomsReceiver.Called),
            (_, _, arguments) => Expect(ref _heardCall, (int)arguments[0].Number)
        );
    }

    /// <summary>Echo times of this player's room writes, in milliseconds, since the last call.</summary>
    public ConcurrentQueue<double> Echoes { get; } = new();

    /// <summary>Messages that never came, or came out of order, so far.</summary>
    public int Lost => Volatile.Read(ref _lost);

    public static async Task<SimulatedPlayer> SignInAsync(HttpClient http, Uri server, string key, string otherKey)
    {
        var secret = PlayerSecret.Create();
        using var signIn = new HttpRequestMessage(HttpMethod.Post, new Uri(server, Routes.SignIn));
        signIn.Headers.Authorization = new(PlayerSecret.Scheme, secret);
        (await http.SendAsync(signIn)).EnsureSuccessStatusCode();

        var connection = new HubConnectionBuilder()
            .WithUrl(
                new Uri(server, RoomRoutes.Hub),
                HttpTransportType.WebSockets,
                options =>
                {
                    options.SkipNegotiation = true;
                    options.Headers["Authorization"] = $"{PlayerSecret.Scheme} {secret}";
                }
            )
            .AddMessagePackProtocol()
            .Build();
        // As often as a game: the server takes a connection silent for 8 seconds for gone.
        connection.KeepAliveInterval = TimeSpan.FromSeconds(2);
        var player = new SimulatedPlayer(connection, key, otherKey);
        await connection.StartAsync();
        await connection.InvokeAsync<Welcome>(nameof(IRoomsHub.Hello), "5", key);
        return player;
    }

    /// <summary>Opens a room that only the other player of this match will find.</summary>
    public async Task CreateAsync(int match)
    {
        await _connection.InvokeAsync(
            nameof(IRoomsHub.CreateRoom),
            new RoomCreation(2, true, 0, true, new() { ["match"] = RoomValue.Int(match) }, ["match"])
        );
        await _joined.Task;
    }

    public async Task JoinAsync(int match)
    {
        var found = await _connection.InvokeAsync<bool>(
            nameof(IRoomsHub.JoinRandom),
            new Dictionary<string, RoomValue> { ["match"] = RoomValue.Int(match) }
        );
        if (!found)
        {
            throw new InvalidOperationException($"Match {match} had no room to join.");
        }
        await _joined.Task;
    }

    public Task OtherArrived => _entered.Task;

    /// <summary>Says that the player is ready, as a match's confirmation does, and puts its boat in the room.</summary>
    public async Task ConfirmAsync()
    {
        await _connection.InvokeAsync(
            nameof(IRoomsHub.SetPlayerProperties),
            new Dictionary<string, RoomValue> { ["ready"] = RoomValue.Bool(true) }
        );
        await _connection.InvokeAsync(nameof(IRoomsHub.Instantiate), "Boat", Array.Empty<RoomValue>());
    }

    public Task WriteAsync()
    {
        var write = ++_written;
        _sent[write] = Stopwatch.GetTimestamp();
        return _connection.SendAsync(
            nameof(IRoomsHub.SetRoomProperties),
            new Dictionary<string, RoomValue> { [_key] = RoomValue.Int(write) },
            null
        );
    }

    public Task StreamAsync() => _connection.SendAsync(nameof(IRoomsHub.Stream), ++_streamed, 0);

    public Task CallAsync() =>
        _connection.SendAsync(nameof(IRoomsHub.Call), "OnScore", new[] { RoomValue.Int(++_called) });

    /// <summary>Ends the match and counts whatever the other sent that has not come.</summary>
    public async Task LeaveAsync(SimulatedPlayer other)
    {
        await _connection.InvokeAsync(nameof(IRoomsHub.LeaveRoom));
        await _left.Task;
        var missing =
            (_written - Volatile.Read(ref _heardOwn))
            + (other._written - Volatile.Read(ref _heardOther))
            + (other._streamed - Volatile.Read(ref _heardStream))
            + (other._called - Volatile.Read(ref _heardCall));
        Interlocked.Add(ref _lost, Math.Max(0, missing));
    }

    public ValueTask DisposeAsync() => _connection.DisposeAsync();

    private void Heard(Dictionary<string, RoomValue> changes)
    {
        if (changes.TryGetValue(_key, out var own))
        {
            var write = (int)own.Number;
            Expect(ref _heardOwn, write);
            if (_sent.TryRemove(write, out var sent))
            {
                Echoes.Enqueue(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            }
        }
        if (changes.TryGetValue(_otherKey, out var other))
        {
            Expect(ref _heardOther, (int)other.Number);
        }
    }

    /// <summary>Each message carries the next number of its kind; any other number is a loss or a reordering.</summary>
    private void Expect(ref int heard, int number)
    {
        if (number != Interlocked.Increment(ref heard))
        {
            Interlocked.Increment(ref _lost);
            Volatile.Write(ref heard, number);
        }
    }
}
