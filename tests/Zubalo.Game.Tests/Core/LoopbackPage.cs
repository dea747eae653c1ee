/*
 * Listens on a loopback port that the system picks, so that a test can fetch a page without a
 * network. The listener starts before the background task does, which makes Address valid as soon
 * as the constructor returns. Disposal closes the listener and then waits for the task.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zubalo.Game.Tests.Core;

/// <summary>Answers one HTTP request with a text.</summary>
internal sealed class LoopbackPage : IAsyncDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Task _serving;

    public LoopbackPage(string text)
    {
        _listener.Start();
        _serving = Task.Run(() => ServeAsync(text));
    }

    public Uri Address => new($"http://{_listener.LocalEndpoint}/");

    public async ValueTask DisposeAsync()
    {
        _listener.Dispose();
        await _serving;
    }

    private async Task ServeAsync(string text)
    {
        using var client = await _listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        await stream.ReadAtLeastAsync(new byte[1024], 1);
        // The length is counted in characters, which matches the bytes sent because ASCII uses one
        // byte for each.
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {text.Length}\r\n\r\n{text}")
        );
    }
}
