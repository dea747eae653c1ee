using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zubalo.Protocol;
using Zubalo.Protocol.Rooms;

namespace Zubalo.RoomsBench;

/// <summary>
/// One player of a match, over a connection of its own, that sends what its script says. Whatever it sends it first
/// notes as what its own echo, or the other player, must hear next; so whatever comes that is not the next noted, or
/// never comes, is counted lost. It times the echo of each of its room and player writes.
/// </summary>
internal sealed class SimulatedPlayer : IAsyncDisposable
{
    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan DropAfter = TimeSpan.FromSeconds(8);

    private readonly HubConnection _connection;
    private readonly ConcurrentQueue<(string Message, long Sent)> _echoes = new();
    private readonly ConcurrentQueue<string> _fromOther = new();
    private readonly List<string> _owed = [];
    private readonly TaskCompletionSource<int> _joined = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _entered = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _left = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ConcurrentQueue<double> _echoTimes;
    private static long _messages;
    private int _actor;
    private int _lost;
    private volatile bool _leaving;

    private SimulatedPlayer(HubConnection connection, ConcurrentQueue<double> echoTimes)
    {
        (_connection, _echoTimes) = (connection, echoTimes);
        connection.On<RoomSnapshot>(nameof(IRoomsReceiver.Joined), room => _joined.TrySetResult(room.LocalActorNumber));
        connection.On<RoomMember>(nameof(IRoomsReceiver.PlayerEntered), _ => _entered.TrySetResult());
        connection.On(nameof(IRoomsReceiver.LeftRoom), () => _left.TrySetResult());
        connection.On<int, Dictionary<string, RoomValue>>(
            nameof(IRoomsReceiver.RoomPropertiesChanged),
            (_, changes) => HeardRoom($"room {Describe(changes)}")
        );
        connection.On<int, Dictionary<string, RoomValue>>(
            nameof(IRoomsReceiver.PlayerPropertiesChanged),
            (actor, changes) => Heard($"player {Describe(changes)}", own: actor == _actor)
        );
        connection.On<int, string, RoomValue[]>(
            nameof(IRoomsReceiver.Called),
            (_, method, arguments) => Heard($"call {method} {Describe(arguments)}", own: false)
        );
        connection.On<int, int, int>(
            nameof(IRoomsReceiver.Streamed),
            (_, first, second) => Heard($"stream {first} {second}", own: false)
        );
        connection.On<string>(nameof(IRoomsReceiver.Refused), Refused);
        connection.Closed += failure =>
        {
            if (!_leaving)
            {
                Console.Error.WriteLine($"A player's connection dropped: {failure?.Message ?? "closed"}");
                Interlocked.Increment(ref _lost);
            }

            return Task.CompletedTask;
        };
    }

    /// <summary>Every message that all players have sent and heard, the server's answers and keep-alives left out.</summary>
    public static long Messages => Interlocked.Read(ref _messages);

    /// <summary>The other player of the match once it is in the room, who is told what this one sends.</summary>
    public SimulatedPlayer? Other { get; set; }

    public int Actor => _actor;

    public Task OtherArrived => _entered.Task;

    /// <summary>Messages that came out of order or not at all, and dropped connections, so far.</summary>
    public int Lost => Volatile.Read(ref _lost) + (_leaving ? _echoes.Count + _fromOther.Count + _owed.Count : 0);

    /// <summary>Opens an account, connects and says hello, as a game does.</summary>
    public static async Task<SimulatedPlayer> SignInAsync(
        HttpClient http,
        Uri server,
        string name,
        ConcurrentQueue<double> echoTimes
    )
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
        (connection.KeepAliveInterval, connection.ServerTimeout) = (KeepAlive, DropAfter);
        var player = new SimulatedPlayer(connection, echoTimes);
        await connection.StartAsync();
        await connection.InvokeAsync<Welcome>(nameof(IRoomsHub.Hello), "5", name);
        return player;
    }

    /// <summary>Creates a room that only the other player of this match looks for, as a game creates one for its mode.</summary>
    public async Task CreateAsync(int match)
    {
        var properties = new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(match), ["sdi"] = RoomValue.Int(0) };
        await _connection.InvokeAsync(
            nameof(IRoomsHub.CreateRoom),
            new RoomCreation(2, true, 0, true, properties, ["m"])
        );
        _actor = await _joined.Task;
    }

    public async Task JoinAsync(int match)
    {
        var found = await _connection.InvokeAsync<bool>(
            nameof(IRoomsHub.JoinRandom),
            new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(match) }
        );
        if (!found)
        {
            throw new InvalidOperationException($"Match {match} had no room to join.");
        }

        _actor = await _joined.Task;
    }

    public Task WriteRoomAsync(Dictionary<string, RoomValue> changes)
    {
        var message = $"room {Describe(changes)}";
        _echoes.Enqueue((message, Stopwatch.GetTimestamp()));
        Other?._fromOther.Enqueue(message);
        return Send(nameof(IRoomsHub.SetRoomProperties), changes, null);
    }

    public Task WritePlayerAsync(Dictionary<string, RoomValue> changes)
    {
        var message = $"player {Describe(changes)}";
        _echoes.Enqueue((message, Stopwatch.GetTimestamp()));
        Other?._fromOther.Enqueue(message);
        return Send(nameof(IRoomsHub.SetPlayerProperties), changes);
    }

    public Task CallAsync(string method, params RoomValue[] arguments)
    {
        Other?._fromOther.Enqueue($"call {method} {Describe(arguments)}");
        return Send(nameof(IRoomsHub.Call), method, arguments);
    }

    public Task StreamAsync(int first, int second)
    {
        Other?._fromOther.Enqueue($"stream {first} {second}");
        return Send(nameof(IRoomsHub.Stream), first, second);
    }

    public Task InstantiateAsync() =>
        Send(nameof(IRoomsHub.Instantiate), VersusScript.Template, VersusScript.PlayerData);

    public Task SetOpenAsync(bool isOpen) => Send(nameof(IRoomsHub.SetOpen), isOpen);

    private Task Send(string method, params object?[] arguments)
    {
        Interlocked.Increment(ref _messages);
        return _connection.SendCoreAsync(method, arguments);
    }

    /// <summary>Whether everything sent to or by this player has come.</summary>
    public bool IsSettled => _echoes.IsEmpty && _fromOther.IsEmpty && _owed.Count == 0;

    /// <summary>Waits until this player has heard the echo of all that it wrote.</summary>
    public async Task Settled()
    {
        var deadline = Stopwatch.StartNew();
        while (!_echoes.IsEmpty && deadline.Elapsed < TimeSpan.FromSeconds(30))
        {
            await Task.Delay(10);
        }
    }

    /// <summary>Leaves the room; whatever has not come by then stays lost.</summary>
    public async Task LeaveAsync()
    {
        _leaving = true;
        await _connection.InvokeAsync(nameof(IRoomsHub.LeaveRoom));
        await _left.Task.WaitAsync(TimeSpan.FromSeconds(30));
    }

    public ValueTask DisposeAsync()
    {
        _leaving = true;
        return _connection.DisposeAsync();
    }

    private void HeardRoom(string message)
    {
        // Both players write the room, and its changes reach both in one order: each is either this player's own
        // next echo or the other's next write. When both players wrote the same, the first to come stands for
        // both, and the second is owed.
        if (_owed.Remove(message))
        {
            return;
        }

        var own = _echoes.TryPeek(out var next) && next.Message == message;
        if (own && _fromOther.TryPeek(out var theirs) && theirs == message)
        {
            _fromOther.TryDequeue(out _);
            _owed.Add(message);
        }

        Heard(message, own);
    }

    private void Heard(string message, bool own)
    {
        Interlocked.Increment(ref _messages);
        if (own)
        {
            if (_echoes.TryDequeue(out var expected) && expected.Message == message)
            {
                _echoTimes.Enqueue(Stopwatch.GetElapsedTime(expected.Sent).TotalMilliseconds);
                return;
            }
        }
        else if (_fromOther.TryDequeue(out var expected) && expected == message)
        {
            return;
        }

        Interlocked.Increment(ref _lost);
    }

    private void Refused(string reason)
    {
        Console.Error.WriteLine($"The server refused a player: {reason}");
        Interlocked.Increment(ref _lost);
    }

    private static string Describe(Dictionary<string, RoomValue> changes)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in changes)
        {
            text.Append(key).Append('=').Append(Describe(value)).Append(' ');
        }

        return text.ToString();
    }

    private static string Describe(RoomValue[] values) => string.Join(' ', values.Select(Describe));

    private static string Describe(RoomValue value) =>
        $"{value.Kind}:{value.Number}:{value.Text}:{value.Numbers?.Length}:{value.Bytes?.Length}";
}
