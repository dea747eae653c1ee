using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zubalo.Protocol;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Game.Services;

/// <summary>
/// One connection to the rooms hub, off the game thread. What the game sends leaves in the order given, one message at
/// a time; what the server says goes to the receiver as it arrives, in order.
/// </summary>
internal sealed class RoomsLink : IRoomsLink
{
    /// <summary>How often the client shows that it is there.</summary>
    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan ConnectPatience = TimeSpan.FromSeconds(30);

    private const int ClockSamples = 5;

    private readonly Channel<Func<HubConnection, Task>> _outgoing = Channel.CreateUnbounded<Func<HubConnection, Task>>(
        new() { SingleReader = true }
    );
    private readonly CancellationTokenSource _stop = new();
    private readonly TimeProvider _clock;
    private readonly IRoomsEvents _events;
    private readonly TimeSpan _dropAfterSilence;
    private HubConnection? _connection;
    private volatile bool _isConnected;

    /// <param name="dropAfterSilence">How long a silence from the server means a drop.</param>
    public RoomsLink(TimeProvider clock, IRoomsEvents events, TimeSpan dropAfterSilence) =>
        (_clock, _events, _dropAfterSilence) = (clock, events, dropAfterSilence);

    /// <summary>Connects, says hello and sets the clock; the outcome goes to the events, never to the caller.</summary>
    public void Start(Task<Uri> address, string secret, string gameVersion, string nickName) =>
        _ = Task.Run(() => ConnectAsync(address, secret, gameVersion, nickName));

    // Sent without waiting for an answer: the hub takes one connection's calls one at a time, in order, and says
    // what it refuses.
    public void Send(string method, params object?[] arguments) =>
        _outgoing.Writer.TryWrite(connection => connection.SendCoreAsync(method, arguments));

    public void Ask<T>(string method, object?[] arguments, Action<T> answered) =>
        _outgoing.Writer.TryWrite(async connection => answered(await connection.InvokeCoreAsync<T>(method, arguments)));

    public async ValueTask DisposeAsync()
    {
        _outgoing.Writer.TryComplete();
        await _stop.CancelAsync();
        if (Interlocked.Exchange(ref _connection, null) is { } connection)
        {
            await connection.DisposeAsync();
        }
    }

    private async Task ConnectAsync(Task<Uri> address, string secret, string gameVersion, string nickName)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
        patience.CancelAfter(ConnectPatience);
        try
        {
            var root = await address.WaitAsync(patience.Token);
            var connection = Build(new Uri(root.AbsoluteUri.TrimEnd('/') + RoomRoutes.Hub), secret);
            _connection = connection;
            await connection.StartAsync(patience.Token);
            var welcome = await connection.InvokeAsync<Welcome?>(
                nameof(IRoomsHub.Hello),
                gameVersion,
                nickName,
                patience.Token
            );
            if (welcome is null)
            {
                _events.Dropped(DisconnectCause.GameVersionRefused);
                return;
            }

            var offset = await MeasureClock(connection, patience.Token);
            _isConnected = true;
            _events.Connected(welcome, offset);
            _ = Task.Run(() => SendAll(connection));
        }
        catch (Exception failure) when (!_stop.IsCancellationRequested)
        {
            _events.Dropped(Cause(failure));
        }
        catch (Exception)
        {
            // Disconnected on purpose while connecting.
        }
    }

    private HubConnection Build(Uri hub, string secret)
    {
        var connection = new HubConnectionBuilder()
            .WithUrl(
                hub,
                HttpTransportType.WebSockets,
                options =>
                {
                    options.SkipNegotiation = true;
                    options.Headers["Authorization"] = $"{PlayerSecret.Scheme} {secret}";
                    options.Proxy = new ServerClient.ProxyExceptForLoopback();
                    options.ApplicationMaxBufferSize = RoomLimits.MaxMessageBytes;
                }
            )
            .AddMessagePackProtocol()
            .Build();
        connection.KeepAliveInterval = KeepAlive;
        connection.ServerTimeout = _dropAfterSilence;
        connection.Closed += failure =>
        {
            if (_isConnected)
            {
                _events.Dropped(failure is null ? DisconnectCause.DisconnectByServer : Cause(failure));
            }

            return Task.CompletedTask;
        };
        Listen(connection);
        return connection;
    }

    private void Listen(HubConnection connection)
    {
        var events = _events;
        connection.On<int, int>(nameof(IRoomsReceiver.Counted), events.Counted);
        connection.On<RoomListing[]>(nameof(IRoomsReceiver.RoomsListed), events.RoomsListed);
        connection.On<RoomSnapshot>(nameof(IRoomsReceiver.Joined), events.Joined);
        connection.On(nameof(IRoomsReceiver.LeftRoom), events.LeftRoom);
        connection.On<RoomMember>(nameof(IRoomsReceiver.PlayerEntered), events.PlayerEntered);
        connection.On<int, int>(nameof(IRoomsReceiver.PlayerLeft), events.PlayerLeft);
        connection.On<int, Dictionary<string, RoomValue>>(
            nameof(IRoomsReceiver.RoomPropertiesChanged),
            events.RoomPropertiesChanged
        );
        connection.On<int, Dictionary<string, RoomValue>>(
            nameof(IRoomsReceiver.PlayerPropertiesChanged),
            events.PlayerPropertiesChanged
        );
        connection.On<bool>(nameof(IRoomsReceiver.OpenChanged), events.OpenChanged);
        connection.On<int, string, RoomValue[]>(nameof(IRoomsReceiver.Instantiated), events.Instantiated);
        connection.On<int, string, RoomValue[]>(nameof(IRoomsReceiver.Called), events.Called);
        connection.On<int, int, int>(nameof(IRoomsReceiver.Streamed), events.Streamed);
        connection.On<string>(nameof(IRoomsReceiver.Refused), events.Refused);
    }

    /// <summary>The server's clock less this one's: of the offsets that every round trip allows, the one nearest to none.</summary>
    /// <remarks>
    /// The server read its clock between the sending and the receiving of each answer. So two clocks that agree are
    /// found to agree exactly, and otherwise the error is within the quickest round trip.
    /// </remarks>
    private async Task<int> MeasureClock(HubConnection connection, CancellationToken cancellation)
    {
        var (lowest, highest) = (int.MinValue, int.MaxValue);
        for (var sample = 0; sample < ClockSamples; sample++)
        {
            var sent = Milliseconds();
            var server = await connection.InvokeAsync<int>(nameof(IRoomsHub.ServerTime), cancellation);
            var received = Milliseconds();
            lowest = Math.Max(lowest, unchecked(server - (int)received));
            highest = Math.Min(highest, unchecked(server - (int)sent));
        }

        return lowest > highest ? lowest + (highest - lowest) / 2 : Math.Clamp(0, lowest, highest);
    }

    private long Milliseconds() => _clock.GetUtcNow().ToUnixTimeMilliseconds();

    private async Task SendAll(HubConnection connection)
    {
        try
        {
            await foreach (var message in _outgoing.Reader.ReadAllAsync(_stop.Token))
            {
                try
                {
                    await message(connection);
                }
                catch (HubException refusal)
                {
                    await _events.Refused(refusal.Message);
                }
            }
        }
        catch (Exception)
        {
            // The connection is closing, and its Closed event tells the game.
        }
    }

    private static DisconnectCause Cause(Exception failure) =>
        failure switch
        {
            OperationCanceledException or TimeoutException => DisconnectCause.ClientTimeout,
            HttpRequestException { StatusCode: HttpStatusCode.Unauthorized } => DisconnectCause.InvalidAuthentication,
            System.Net.WebSockets.WebSocketException
            {
                InnerException: HttpRequestException { StatusCode: HttpStatusCode.Unauthorized }
            } => DisconnectCause.InvalidAuthentication,
            HubException => DisconnectCause.GameVersionRefused,
            _ when failure.Message.Contains("timeout", StringComparison.OrdinalIgnoreCase) =>
                DisconnectCause.ServerTimeout,
            _ => DisconnectCause.ExceptionOnConnect,
        };
}
