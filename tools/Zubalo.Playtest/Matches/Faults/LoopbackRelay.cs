using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>
/// A game's road to the server, on loopback, that can be broken: cut for a while (what is sent waits, as on a network
/// that loses every packet until it comes back), reset at once (as when the game's process dies), or slowed with jitter,
/// so that what passes arrives late and in bunches but in order.
/// </summary>
internal sealed class LoopbackRelay : IDisposable
{
    private const int ChunkBytes = 16 * 1024;
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(2);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Func<Uri> _target;
    private readonly List<Socket> _sockets = [];
    private readonly CancellationTokenSource _stop = new();
    private volatile bool _isCut;
    private volatile Lag? _lag;

    /// <param name="target">Where the server listens now; asked again for each new connection.</param>
    public LoopbackRelay(Func<Uri> target)
    {
        _target = target;
        _listener.Start();
        Address = Task.FromResult(new Uri($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/"));
        _ = Task.Run(AcceptAll);
    }

    /// <summary>What the game is given as its server.</summary>
    public Task<Uri> Address { get; }

    /// <summary>Whether nothing passes.</summary>
    public bool IsCut
    {
        get => _isCut;
        set => _isCut = value;
    }

    /// <summary>How late what passes arrives from now on; null for at once.</summary>
    public Lag? Delay
    {
        get => _lag;
        set => _lag = value;
    }

    /// <summary>Resets every connection at once, as the system does for a process that is killed.</summary>
    public void Reset()
    {
        Socket[] sockets;
        lock (_sockets)
        {
            sockets = [.. _sockets];
            _sockets.Clear();
        }
        foreach (var socket in sockets)
        {
            try
            {
                socket.LingerState = new LingerOption(true, 0);
                socket.Close();
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                // Closed already.
            }
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        Reset();
    }

    private async Task AcceptAll()
    {
        while (!_stop.IsCancellationRequested)
        {
            Socket game;
            try
            {
                game = await _listener.AcceptSocketAsync(_stop.Token);
            }
            catch (Exception failure) when (failure is OperationCanceledException or SocketException)
            {
                return;
            }
            _ = Task.Run(() => Join(game));
        }
    }

    private async Task Join(Socket game)
    {
        var server = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        game.NoDelay = true;
        Keep(game);
        Keep(server);
        try
        {
            // A cut road takes no new connections either: they wait, as the game's own would.
            await WhileCut();
            var target = _target();
            await server.ConnectAsync(target.Host, target.Port, _stop.Token);
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            Close(game, server);
            return;
        }
        _ = Pump(game, server);
        _ = Pump(server, game);
    }

    /// <summary>Carries one direction: reads as it comes, and writes each piece when it is due and the road is open.</summary>
    private async Task Pump(Socket from, Socket to)
    {
        var pieces = Channel.CreateUnbounded<(byte[] Bytes, TimeSpan Due, long RealDue)>(new() { SingleReader = true });
        var writing = Task.Run(async () =>
        {
            try
            {
                await foreach (var (bytes, due, realDue) in pieces.Reader.ReadAllAsync(_stop.Token))
                {
                    while (_isCut || (_lag is { } lag && lag.Now() < due && Environment.TickCount64 < realDue))
                    {
                        await Task.Delay(Poll, _stop.Token);
                    }
                    await to.SendAsync(bytes, SocketFlags.None, _stop.Token);
                }
                to.Shutdown(SocketShutdown.Send);
            }
            catch (Exception failure)
                when (failure is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                Close(from, to);
            }
        });
        var (last, lastReal) = (TimeSpan.Zero, 0L);
        try
        {
            var buffer = new byte[ChunkBytes];
            int read;
            while ((read = await from.ReceiveAsync(buffer, SocketFlags.None, _stop.Token)) > 0)
            {
                var (due, realDue) = (TimeSpan.Zero, 0L);
                if (_lag is { } lag)
                {
                    // Never before what came earlier, so a late piece holds back the ones behind it. It is late on
                    // the clock given and on the wall's alike, so that a game that waits for it in real time gets it.
                    var jitter = lag.Jitter();
                    due = last = TimeSpan.FromTicks(Math.Max(last.Ticks, (lag.Now() + jitter).Ticks));
                    realDue = lastReal = Math.Max(lastReal, Environment.TickCount64 + (long)jitter.TotalMilliseconds);
                }
                pieces.Writer.TryWrite((buffer[..read], due, realDue));
            }
        }
        catch (Exception failure)
            when (failure is SocketException or OperationCanceledException or ObjectDisposedException)
        {
            Close(from, to);
        }
        pieces.Writer.TryComplete();
        await writing;
    }

    private async Task WhileCut()
    {
        while (_isCut)
        {
            await Task.Delay(Poll, _stop.Token);
        }
    }

    private void Keep(Socket socket)
    {
        lock (_sockets)
        {
            _sockets.Add(socket);
        }
    }

    private void Close(params Socket[] sockets)
    {
        foreach (var socket in sockets)
        {
            lock (_sockets)
            {
                _sockets.Remove(socket);
            }
            socket.Dispose();
        }
    }

    /// <summary>Lateness: up to <paramref name="most"/> on the clock that <paramref name="now"/> reads.</summary>
    public sealed class Lag(Func<TimeSpan> now, TimeSpan most, int seed)
    {
        private readonly Random _random = new(seed);

        public Func<TimeSpan> Now { get; } = now;

        public TimeSpan Jitter()
        {
            lock (_random)
            {
                return most * _random.NextDouble();
            }
        }
    }
}
