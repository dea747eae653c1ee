using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zubalo.Protocol;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>
/// One client, from an address of its own and with one secret, opens connection after connection to the rooms and
/// holds what it gets. Meanwhile two honest players from another address meet in a room and hear their own writes.
/// The server must stay up, small, and quick for them.
/// </summary>
internal sealed class ConnectionFlood(StandaloneServer server, TextWriter report)
{
    private const int Attempts = 20_000;

    /// <summary>Connections that the flood tries at once.</summary>
    private const int AtOnce = 64;

    private const double MostMegabytes = 1_024;

    private static readonly TimeSpan LongestMeeting = TimeSpan.FromSeconds(2);

    /// <summary>Loopback, but another address than the honest players', as a client elsewhere would be.</summary>
    private static readonly IPAddress FloodAddress = IPAddress.Parse("127.0.0.2");

    private readonly List<string> _faults = [];
    private readonly List<WebSocket> _held = [];
    private int _tried;
    private int _refused;

    /// <summary>Connections let in that the server has not closed since, and the most of them at any moment.</summary>
    private int _open;
    private int _mostOpen;

    public string Name => "connection flood";

    public TrialResult Run()
    {
        var watch = Stopwatch.StartNew();
        try
        {
            RunAsync().GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is PlaytestException or HttpRequestException or WebSocketException)
        {
            _faults.Add(failure.Message);
        }
        finally
        {
            _held.ForEach(socket => socket.Dispose());
        }

        return new(Name, null, null, watch.Elapsed, _faults);
    }

    private async Task RunAsync()
    {
        using var handler = new SocketsHttpHandler { UseProxy = false, ConnectCallback = FromFloodAddress };
        using var invoker = new HttpMessageInvoker(handler);
        var secret = PlayerSecret.Create();
        using (var signIn = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Address, Routes.SignIn)))
        {
            signIn.Headers.Authorization = new(PlayerSecret.Scheme, secret);
            (await invoker.SendAsync(signIn, CancellationToken.None)).EnsureSuccessStatusCode();
        }

        // Once without the flood, which also readies both ends' code for a meeting.
        var quiet = await MeetAsync();
        var flood = Task.WhenAll(Enumerable.Range(0, AtOnce).Select(_ => FloodAsync(invoker, secret)));
        var peak = 0.0;
        while (Volatile.Read(ref _tried) < Attempts / 4 && !flood.IsCompleted)
        {
            peak = Math.Max(peak, server.ResidentMegabytes);
            await Task.Delay(10);
        }

        var met = await MeetAsync();
        if (met > LongestMeeting)
        {
            _faults.Add(
                $"Two honest players took {met.TotalMilliseconds:0} ms to meet and hear their write, in the flood."
            );
        }

        while (!flood.IsCompleted)
        {
            peak = Math.Max(peak, server.ResidentMegabytes);
            await Task.Delay(10);
        }

        await flood;
        var megabytes = Math.Max(peak, server.ResidentMegabytes);
        if (server.HasExited)
        {
            _faults.Add($"The server stopped in the flood:\n{server.Log}");
        }
        else if (megabytes > MostMegabytes)
        {
            _faults.Add($"The server held {megabytes:0} MB in the flood.");
        }

        if (_mostOpen > RoomLimits.MaxConnectionsPerPlayer)
        {
            _faults.Add($"One secret held {_mostOpen} connections at once.");
        }

        report.WriteLine(
            $"faults: {Name}: {_refused} of {Attempts} refused, {_held.Count} held, {_mostOpen} at once; an honest pair met in {met.TotalMilliseconds:0} ms, {quiet.TotalMilliseconds:0} ms without the flood; the server held {megabytes:0} MB at most"
        );
    }

    private async Task FloodAsync(HttpMessageInvoker invoker, string secret)
    {
        while (Interlocked.Increment(ref _tried) <= Attempts)
        {
            var socket = new ClientWebSocket();
            socket.Options.SetRequestHeader("Authorization", $"{PlayerSecret.Scheme} {secret}");
            try
            {
                await socket.ConnectAsync(
                    new UriBuilder(HubAddress) { Scheme = "ws" }.Uri,
                    invoker,
                    CancellationToken.None
                );
                lock (_held)
                {
                    _held.Add(socket);
                }

                var open = Interlocked.Increment(ref _open);
                int most;
                while (open > (most = Volatile.Read(ref _mostOpen)))
                {
                    Interlocked.CompareExchange(ref _mostOpen, open, most);
                }

                _ = UntilClosed(socket);
            }
            catch (WebSocketException)
            {
                Interlocked.Increment(ref _refused);
                socket.Dispose();
            }
        }
    }

    /// <summary>
    /// Counts a connection as open until the server closes it. A flood that a busy machine slows outlasts the time that
    /// the server gives a connection to say hello, and the server then closes it, which lets another in: the secret holds
    /// no more at once for that. The server closes one before it lets another in, so the close is heard first.
    /// </summary>
    private async Task UntilClosed(WebSocket socket)
    {
        var buffer = new byte[256];
        try
        {
            while (
                (await socket.ReceiveAsync(buffer, CancellationToken.None)).MessageType != WebSocketMessageType.Close
            )
            {
                // The server says nothing before a hello; whatever it says is not counted.
            }
        }
        catch (Exception closed)
            when (closed is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
            // Closed without a word, or by the trial at its end.
        }
        finally
        {
            Interlocked.Decrement(ref _open);
        }
    }

    private Uri HubAddress => new(server.Address, RoomRoutes.Hub);

    /// <returns>How long it took from the first connection to the first write's echo.</returns>
    private async Task<TimeSpan> MeetAsync()
    {
        var watch = Stopwatch.StartNew();
        await using var ann = await Greeted("Ann");
        await using var bob = await Greeted("Bob");
        var echo = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var hearing = bob.On<int, Dictionary<string, RoomValue>>(
            nameof(IRoomsReceiver.PlayerPropertiesChanged),
            (_, _) => echo.TrySetResult()
        );
        var mode = new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(1) };
        await ann.InvokeAsync(nameof(IRoomsHub.CreateRoom), new RoomCreation(2, true, 0, true, mode, ["m"]));
        if (!await bob.InvokeAsync<bool>(nameof(IRoomsHub.JoinRandom), mode))
        {
            throw new PlaytestException("The honest pair found no room in the flood.");
        }

        await bob.InvokeAsync(
            nameof(IRoomsHub.SetPlayerProperties),
            new Dictionary<string, RoomValue> { ["pr"] = RoomValue.Bool(true) }
        );
        await echo.Task;
        return watch.Elapsed;
    }

    private async Task<HubConnection> Greeted(string name)
    {
        var secret = PlayerSecret.Create();
        using (var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }))
        using (var signIn = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Address, Routes.SignIn)))
        {
            signIn.Headers.Authorization = new(PlayerSecret.Scheme, secret);
            (await http.SendAsync(signIn)).EnsureSuccessStatusCode();
        }

        var connection = new HubConnectionBuilder()
            .WithUrl(
                HubAddress,
                HttpTransportType.WebSockets,
                options =>
                {
                    options.SkipNegotiation = true;
                    options.Headers["Authorization"] = $"{PlayerSecret.Scheme} {secret}";
                }
            )
            .AddMessagePackProtocol()
            .Build();
        await connection.StartAsync();
        await connection.InvokeAsync<Welcome>(nameof(IRoomsHub.Hello), "5", name);
        return connection;
    }

    private static async ValueTask<Stream> FromFloodAddress(
        SocketsHttpConnectionContext context,
        CancellationToken cancellation
    )
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(FloodAddress, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
