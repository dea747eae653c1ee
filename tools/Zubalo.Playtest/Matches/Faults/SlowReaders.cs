using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Http.Connections.Client;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zubalo.Protocol;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>
/// Three games that stop reading their sockets while their rooms echo large writes back to them, and meanwhile
/// newcomers who say hello, make a room, are joined and hear their first write, and a room of two that opens and
/// closes itself, each timed. A reader that the server drops is replaced, so that three are stuck all along.
/// </summary>
internal sealed partial class SlowReaders(StandaloneServer server)
{
    private const int Readers = 3;

    private const int Probes = 60;

    /// <summary>Between the starts of two probes: each runs by itself, whether the last is done or not.</summary>
    private static readonly TimeSpan ProbeSpacing = TimeSpan.FromMilliseconds(400);

    /// <summary>A newcomer's wait that counts as never served.</summary>
    private static readonly TimeSpan ProbePatience = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan NewcomerP99Goal = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan NewcomerWorstGoal = TimeSpan.FromSeconds(2);

    /// <summary>What a stuck reader writes, 50 times a second, within the server's limit on calls: the most that one change may hold.</summary>
    private static readonly Dictionary<string, RoomValue> LargeWrite = Enumerable
        .Range(0, RoomLimits.MaxKeysPerChange)
        .ToDictionary(
            key => $"k{key}",
            key => RoomValue.String(new string((char)('a' + key % 26), RoomLimits.MaxTextLength))
        );

    private static readonly TimeSpan WriteSpacing = TimeSpan.FromMilliseconds(20);

    /// <summary>How long the log may take to tell of the last drops: it tells what it held back 5 s after its last line.</summary>
    private static readonly TimeSpan LogPatience = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan LogPoll = TimeSpan.FromMilliseconds(100);

    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly CancellationTokenSource _stop = new();
    private int _nextRoom = 1_000_000;

    /// <summary>Plays the trial; the lines say what came of it, the faults what missed its goal.</summary>
    public (IReadOnlyList<string> Lines, IReadOnlyList<string> Faults) Run()
    {
        var (lines, faults) = (new List<string>(), new List<string>());
        try
        {
            RunAsync(lines, faults).GetAwaiter().GetResult();
        }
        finally
        {
            _stop.Cancel();
            _http.Dispose();
        }

        return (lines, faults);
    }

    private async Task RunAsync(List<string> lines, List<string> faults)
    {
        var dropped = 0;
        var readers = Enumerable
            .Range(0, Readers)
            .Select(_ => KeepStuck(() => Interlocked.Increment(ref dropped)))
            .ToList();
        await using var opener = await Pair();

        // The readers' sockets fill before the first newcomer comes.
        await Task.Delay(TimeSpan.FromSeconds(5), _stop.Token);
        var probes = new List<Task<(TimeSpan? Newcomer, TimeSpan? Opened)>>();
        for (var probe = 0; probe < Probes; probe++)
        {
            probes.Add(Probe(opener, isOpen: probe % 2 == 1));
            await Task.Delay(ProbeSpacing, _stop.Token);
        }

        var results = await Task.WhenAll(probes);
        await _stop.CancelAsync();
        await Task.WhenAll(readers.Select(reader => reader.ContinueWith(_ => { }, TaskScheduler.Default)));

        var newcomers = Figures(
            "newcomer (hello, create, join, echo)",
            [.. results.Select(one => one.Newcomer)],
            lines
        );
        Figures("SetOpen in an unrelated room", [.. results.Select(one => one.Opened)], lines);
        var (told, droppedLines) = await ToldOfDrops(dropped);
        lines.Add($"slow readers dropped by the server: {dropped}; its log told of {told} in {droppedLines} lines");

        // A reader that is never dropped never held up a send, and the trial proved nothing.
        if (dropped < Readers)
        {
            faults.Add($"Only {dropped} of the {Readers} games that stopped reading were ever dropped.");
        }

        // The log counts the drops in a line an interval, the last of a burst too, once its interval is over; a reader
        // dropped as the trial ends is counted there, but its partner may have gone before it heard.
        if (told < dropped || told == 0 || told > dropped + Readers || droppedLines > dropped)
        {
            faults.Add(
                $"The server dropped {dropped} games that stopped reading, and its log told of {told} in {droppedLines} lines."
            );
        }

        if (newcomers.Missing > 0 || newcomers.P99 >= NewcomerP99Goal || newcomers.Worst >= NewcomerWorstGoal)
        {
            faults.Add(
                $"Newcomers waited {newcomers.P99.TotalMilliseconds:0} ms at p99 and {newcomers.Worst.TotalMilliseconds:0} ms at worst, "
                    + $"{newcomers.Missing} never served, beside {Readers} games that stopped reading."
            );
        }
    }

    /// <summary>
    /// How many drops the server's log has told of, and in how many lines, once it has told of those seen here or the
    /// patience is over.
    /// </summary>
    private async Task<(int Told, int Lines)> ToldOfDrops(int seen)
    {
        var patience = Stopwatch.StartNew();
        while (true)
        {
            var lines = DroppedLine().Matches(server.Log);
            var told = lines
                .Select(line => int.Parse(line.Groups["total"].Value, CultureInfo.InvariantCulture))
                .DefaultIfEmpty()
                .Max();
            if (told >= seen || patience.Elapsed > LogPatience)
            {
                return (told, lines.Count);
            }

            await Task.Delay(LogPoll, CancellationToken.None);
        }
    }

    /// <summary>p50, p99 and the worst of the times, with those never done counted apart.</summary>
    private static (TimeSpan P99, TimeSpan Worst, int Missing) Figures(
        string what,
        TimeSpan?[] times,
        List<string> lines
    )
    {
        var done = times.OfType<TimeSpan>().Order().ToList();
        var missing = times.Length - done.Count;
        if (done.Count == 0)
        {
            lines.Add($"{what}: none of {times.Length} done");
            return (ProbePatience, ProbePatience, missing);
        }

        var (p50, p99, worst) = (done[done.Count / 2], done[Math.Min(done.Count - 1, done.Count * 99 / 100)], done[^1]);
        lines.Add(
            $"{what}: p50 {p50.TotalMilliseconds:0} ms, p99 {p99.TotalMilliseconds:0} ms, worst {worst.TotalMilliseconds:0} ms, "
                + $"{done.Count(time => time > TimeSpan.FromSeconds(1))} of {times.Length} over 1 s, {missing} never done"
        );
        return (p99, worst, missing);
    }

    /// <summary>Keeps one reader stuck: when the server drops it, another takes its place.</summary>
    private async Task KeepStuck(Action dropped)
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                await StuckReader();
                dropped();
            }
            catch (Exception failure) when (failure is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    /// <summary>
    /// A game in a room with another, that stops reading; then both write the room as fast as they may until the other
    /// hears that it is gone.
    /// </summary>
    private async Task StuckReader()
    {
        var socket = new StoppableStream.Holder();
        var room = Interlocked.Increment(ref _nextRoom);
        await using var reader = await Connect("Slow", socket);
        await reader.Create(room);
        await using var partner = await Connect("Partner");
        await partner.Join(room);
        var gone = partner.Heard(nameof(IRoomsReceiver.PlayerLeft));
        socket.Stream!.StopReading();
        using var writes = new PeriodicTimer(WriteSpacing);
        var writing = true;
        while (!gone.IsCompleted && await writes.WaitForNextTickAsync(_stop.Token))
        {
            await partner.Connection.SendAsync(nameof(IRoomsHub.SetRoomProperties), LargeWrite, null, _stop.Token);
            try
            {
                if (writing)
                {
                    await reader.Connection.SendAsync(
                        nameof(IRoomsHub.SetRoomProperties),
                        LargeWrite,
                        null,
                        _stop.Token
                    );
                }
            }
            catch (Exception failure) when (failure is not OperationCanceledException)
            {
                // Its connection is gone: the partner hears of it.
                writing = false;
            }
        }

        await gone.WaitAsync(_stop.Token);
    }

    /// <summary>A room of two, whose first player toggles its open flag for the probes.</summary>
    private async Task<Peer> Pair()
    {
        var room = Interlocked.Increment(ref _nextRoom);
        var opener = await Connect("Opener");
        await opener.Create(room);
        var other = await Connect("Other");
        await other.Join(room);
        opener.Partner = other;
        return opener;
    }

    /// <summary>Times two newcomers who meet in a room of their own, and the open flag of the unrelated room.</summary>
    private async Task<(TimeSpan? Newcomer, TimeSpan? Opened)> Probe(Peer opener, bool isOpen)
    {
        var secrets = (await SignIn(), await SignIn());
        var room = Interlocked.Increment(ref _nextRoom);
        var newcomer = Time(async () =>
        {
            await using var first = await Connect("Ann", secret: secrets.Item1);
            await using var second = await Connect("Bob", secret: secrets.Item2);
            await first.Create(room);
            await second.Join(room);
            var echo = first.Heard(nameof(IRoomsReceiver.RoomPropertiesChanged));
            var heard = second.Heard(nameof(IRoomsReceiver.RoomPropertiesChanged));
            await first.Connection.SendAsync(
                nameof(IRoomsHub.SetRoomProperties),
                new Dictionary<string, RoomValue> { ["w"] = RoomValue.Int(1) },
                null
            );
            await Task.WhenAll(echo, heard);
        });
        var opened = Time(async () =>
        {
            var heard = opener.Heard(nameof(IRoomsReceiver.OpenChanged));
            await opener.Connection.SendAsync(nameof(IRoomsHub.SetOpen), isOpen);
            await heard;
        });
        return (await newcomer, await opened);
    }

    private async Task<TimeSpan?> Time(Func<Task> probe)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            await probe().WaitAsync(ProbePatience, _stop.Token);
            return watch.Elapsed;
        }
        catch (Exception failure) when (failure is TimeoutException or HubException or IOException)
        {
            return null;
        }
    }

    private async Task<string> SignIn()
    {
        var secret = PlayerSecret.Create();
        using var signIn = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Address, Routes.SignIn));
        signIn.Headers.Authorization = new(PlayerSecret.Scheme, secret);
        (await _http.SendAsync(signIn, _stop.Token)).EnsureSuccessStatusCode();
        return secret;
    }

    /// <summary>Signs in, connects and says hello; through a socket that can stop reading when one is given.</summary>
    private async Task<Peer> Connect(string name, StoppableStream.Holder? socket = null, string? secret = null)
    {
        secret ??= await SignIn();
        var builder = new HubConnectionBuilder()
            .WithUrl(
                new Uri(server.Address, RoomRoutes.Hub),
                HttpTransportType.WebSockets,
                options =>
                {
                    options.SkipNegotiation = true;
                    options.Headers["Authorization"] = $"{PlayerSecret.Scheme} {secret}";
                    if (socket is not null)
                    {
                        options.WebSocketFactory = (context, cancellation) =>
                            socket.Open(context, secret, cancellation);
                    }
                }
            )
            .AddMessagePackProtocol();
        var connection = builder.Build();
        // As often as a game shows that it is there. One that stops reading hears nothing, and must not give the server up for it.
        connection.KeepAliveInterval = TimeSpan.FromSeconds(2);
        connection.ServerTimeout = socket is null ? TimeSpan.FromSeconds(30) : TimeSpan.FromHours(1);
        var peer = new Peer(connection);
        await connection.StartAsync(_stop.Token);
        await connection.InvokeAsync<Welcome>(nameof(IRoomsHub.Hello), "5", name, _stop.Token);
        return peer;
    }

    /// <summary>What the server logs, once an interval, of the games that it drops for not reading, with their count so far.</summary>
    [GeneratedRegex(@"A game was dropped: .*?; \d+ since the last such line, (?<total>\d+) so far")]
    private static partial Regex DroppedLine();

    /// <summary>One connection to the rooms, and what it waits to hear.</summary>
    private sealed class Peer : IAsyncDisposable
    {
        private readonly Dictionary<string, List<TaskCompletionSource>> _waiting = [];

        public Peer(HubConnection connection)
        {
            Connection = connection;
            connection.On<RoomSnapshot>(nameof(IRoomsReceiver.Joined), _ => Hear(nameof(IRoomsReceiver.Joined)));
            connection.On<int, Dictionary<string, RoomValue>>(
                nameof(IRoomsReceiver.RoomPropertiesChanged),
                (_, _) => Hear(nameof(IRoomsReceiver.RoomPropertiesChanged))
            );
            connection.On<bool>(nameof(IRoomsReceiver.OpenChanged), _ => Hear(nameof(IRoomsReceiver.OpenChanged)));
            connection.On<int, int>(
                nameof(IRoomsReceiver.PlayerLeft),
                (_, _) => Hear(nameof(IRoomsReceiver.PlayerLeft))
            );
        }

        public HubConnection Connection { get; }

        public Peer? Partner { get; set; }

        /// <summary>Done when the method is next heard.</summary>
        public Task Heard(string method)
        {
            var heard = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            lock (_waiting)
            {
                if (!_waiting.TryGetValue(method, out var waiting))
                {
                    _waiting[method] = waiting = [];
                }

                waiting.Add(heard);
            }

            return heard.Task;
        }

        public async Task Create(int room)
        {
            var joined = Heard(nameof(IRoomsReceiver.Joined));
            await Connection.InvokeAsync(
                nameof(IRoomsHub.CreateRoom),
                new RoomCreation(2, true, 0, true, new() { ["m"] = RoomValue.Int(room) }, ["m"])
            );
            await joined;
        }

        public async Task Join(int room)
        {
            var joined = Heard(nameof(IRoomsReceiver.Joined));
            if (
                !await Connection.InvokeAsync<bool>(
                    nameof(IRoomsHub.JoinRandom),
                    new Dictionary<string, RoomValue> { ["m"] = RoomValue.Int(room) }
                )
            )
            {
                throw new HubException($"Room {room} was not found.");
            }

            await joined;
        }

        public async ValueTask DisposeAsync()
        {
            await Connection.DisposeAsync();
            if (Partner is { } partner)
            {
                await partner.DisposeAsync();
            }
        }

        private void Hear(string method)
        {
            List<TaskCompletionSource>? waiting;
            lock (_waiting)
            {
                _waiting.Remove(method, out waiting);
            }

            waiting?.ForEach(one => one.TrySetResult());
        }
    }

    /// <summary>A connection's socket, with a receive buffer as small as the system allows, that stops reading when told.</summary>
    private sealed class StoppableStream(Stream inner) : Stream
    {
        private readonly TaskCompletionSource _closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private volatile bool _stopped;

        /// <summary>Where the connection's socket is put once it is open.</summary>
        public sealed class Holder
        {
            public StoppableStream? Stream { get; private set; }

            public async ValueTask<WebSocket> Open(
                WebSocketConnectionContext context,
                string secret,
                CancellationToken cancellation
            )
            {
                var handler = new SocketsHttpHandler
                {
                    UseProxy = false,
                    ConnectCallback = async (connecting, token) =>
                    {
                        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp)
                        {
                            NoDelay = true,
                            ReceiveBufferSize = 1024,
                        };
                        await socket.ConnectAsync(connecting.DnsEndPoint, token);
                        return Stream = new StoppableStream(new NetworkStream(socket, ownsSocket: true));
                    },
                };
                var webSocket = new ClientWebSocket();
                webSocket.Options.SetRequestHeader("Authorization", $"{PlayerSecret.Scheme} {secret}");
                await webSocket.ConnectAsync(context.Uri, new HttpMessageInvoker(handler), cancellation);
                return webSocket;
            }
        }

        public void StopReading() => _stopped = true;

        public override async ValueTask<int> ReadAsync(
            Memory<byte> buffer,
            CancellationToken cancellationToken = default
        )
        {
            if (_stopped)
            {
                await _closed.Task.WaitAsync(cancellationToken);
                return 0;
            }

            return await inner.ReadAsync(buffer, cancellationToken);
        }

        public override Task<int> ReadAsync(
            byte[] buffer,
            int offset,
            int count,
            CancellationToken cancellationToken
        ) => ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        public override int Read(byte[] buffer, int offset, int count) =>
            ReadAsync(buffer, offset, count, default).GetAwaiter().GetResult();

        public override ValueTask WriteAsync(
            ReadOnlyMemory<byte> buffer,
            CancellationToken cancellationToken = default
        ) => inner.WriteAsync(buffer, cancellationToken);

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            inner.WriteAsync(buffer, offset, count, cancellationToken);

        public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

        public override Task FlushAsync(CancellationToken cancellationToken) => inner.FlushAsync(cancellationToken);

        public override void Flush() => inner.Flush();

        public override bool CanRead => true;

        public override bool CanWrite => true;

        public override bool CanSeek => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                _closed.TrySetResult();
                inner.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
