/*
 * Stands in for a time server on a loopback port that the system picks. A background task started
 * by the constructor counts requests and sends the fixed reply until a datagram of another kind
 * arrives or the socket is disposed.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Zubalo.Game.Tests.Core;

/// <summary>Answers every datagram with the same bytes, or with none.</summary>
internal sealed class LoopbackTimeServer : IDisposable
{
    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private int _requests;

    public LoopbackTimeServer(byte[]? reply) => _ = Task.Run(() => ServeAsync(reply));

    public string Address => $"{_socket.Client.LocalEndPoint}";
    public int Requests => _requests;

    public static byte[] Telling(DateTimeOffset time)
    {
        var seconds = (time - new DateTimeOffset(1900, 1, 1, 0, 0, 0, TimeSpan.Zero)).TotalSeconds;
        var reply = new byte[48];
        // The time is a fixed-point number with whole seconds in the upper 32 bits and the
        // fraction in the lower 32, hence the factor of 2 to the 32nd.
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), (ulong)(seconds * (1L << 32)));
        return reply;
    }

    public void Dispose() => _socket.Dispose();

    private async Task ServeAsync(byte[]? reply)
    {
        while (await _socket.ReceiveAsync() is { Buffer: [0x1B, ..] } request)
        {
            // Counted before the reply goes out, so a client that has its answer is already
            // included.
            Interlocked.Increment(ref _requests);
            if (reply is not null)
            {
                await _socket.SendAsync(reply, request.RemoteEndPoint);
            }
        }
    }
}
