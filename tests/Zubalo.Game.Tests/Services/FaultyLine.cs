/*
 * Relays bytes between a game and the loopback server so that a test can break the traffic at a
 * chosen moment. Account points at the relay's own port, and every accepted connection gets its
 * own RelayAsync. Replies flow back untouched in the background, while the game's bytes are passed
 * on one read at a time. Fault is looked up after each read, so a change also reaches connections
 * that are already open.
 */
using System.Net;
using System.Net.Sockets;
using Zubalo.Protocol;

namespace Zubalo.Game.Tests.Services;

/// <summary>A connection to the real server that goes wrong when the test says so.</summary>
internal sealed class FaultyLine : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Task<Uri> _server;

    public FaultyLine(LoopbackServer server)
    {
        _server = server.Address;
        // Port 0 lets the system choose a free port, and the real number is known only after the
        // start, so Account is built afterwards.
        _listener.Start();
        Account = new(Task.FromResult(new Uri($"http://{_listener.LocalEndpoint}")), PlayerSecret.Create());
        _ = Task.Run(AcceptAsync);
    }

    public enum Faults
    {
        None,
        HangsUp,
        Silent,
        Garbage,
        CutsUploads,
    }

    public ServerClient Account { get; }
    public Faults Fault { get; set; }

    public void Dispose()
    {
        Account.Dispose();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = RelayAsync(await _listener.AcceptTcpClientAsync());
        }
    }

    private async Task RelayAsync(TcpClient accepted)
    {
        using var game = accepted;
        using var server = new TcpClient { NoDelay = true };
        await server.ConnectAsync(IPAddress.Loopback, (await _server).Port);
        // This is not awaited, because replies must flow while the loop below waits for the game's
        // next bytes.
        _ = server.GetStream().CopyToAsync(game.GetStream());

        var buffer = new byte[4096];
        while (await game.GetStream().ReadAsync(buffer) is var length and > 0)
        {
            switch (Fault)
            {
                case Faults.HangsUp:
                    // Returning disposes both sockets, so the game sees its connection close
                    // without an answer.
                    return;
                case Faults.Silent:
                    // The bytes are dropped but the connection stays open, which leaves the game
                    // waiting.
                    break;
                case Faults.Garbage:
                    await game.GetStream()
                        .WriteAsync(
                            "HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 6\r\n\r\n[null]"u8.ToArray()
                        );
                    break;
                case Faults.CutsUploads when buffer.AsSpan().StartsWith("PUT"u8):
                    // Only the first read, at most 4096 bytes, goes through before both sides
                    // close, so a longer upload reaches the server incomplete.
                    await server.GetStream().WriteAsync(buffer.AsMemory(0, length));
                    return;
                default:
                    await server.GetStream().WriteAsync(buffer.AsMemory(0, length));
                    break;
            }
        }
    }
}
