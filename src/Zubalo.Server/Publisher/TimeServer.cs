/*
 * Runs a small UDP responder for as long as the object lives. The constructor binds the socket,
 * publishes the chosen port through EndPoint and starts the receive loop in the background. The
 * loop answers one query at a time, and disposing the socket is what ends it.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Zubalo.Server.Publisher;

/// <summary>Answers SNTP queries (RFC 4330) on a free loopback port with this machine's time.</summary>
internal sealed class TimeServer : IDisposable
{
    private const int PacketBytes = 48;
    private const int OriginateOffset = 24;
    private const int ReceiveOffset = 32;
    private const int TransmitOffset = 40;
    private const byte VersionBits = 0b0011_1000;
    private const byte ModeBits = 0b0000_0111;
    private const byte ClientMode = 3;
    private const byte ServerMode = 4;

    /// <summary>The stratum that by custom marks a clock set from no better one.</summary>
    private const byte LocalClockStratum = 10;

    private static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly TimeProvider _time;

    public TimeServer(TimeProvider time)
    {
        _time = time;
        // Port 0 lets the system pick a free port, so the real one must be read back after
        // binding.
        EndPoint = (IPEndPoint)_socket.Client.LocalEndPoint!;
        _ = Task.Run(ServeAsync);
    }

    public IPEndPoint EndPoint { get; }

    public void Dispose() => _socket.Dispose();

    private async Task ServeAsync()
    {
        while (true)
        {
            try
            {
                var query = await _socket.ReceiveAsync();
                // Shorter packets are dropped because Answer reads up to byte 48; other modes are
                // not client queries.
                if (query.Buffer.Length >= PacketBytes && (query.Buffer[0] & ModeBits) == ClientMode)
                {
                    await _socket.SendAsync(Answer(query.Buffer), query.RemoteEndPoint);
                }
            }
            catch (SocketException)
            {
                // Some systems report an answer that found nobody on the next receive.
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    private byte[] Answer(byte[] query)
    {
        var ticks = (UInt128)(_time.GetUtcNow() - Epoch).Ticks;
        // The timestamp is fixed point, with seconds in the upper 32 bits and the fraction in the
        // lower: 1.5 s is 15,000,000 ticks and becomes 0x00000001_80000000. The shift needs 128
        // bits, as today's ticks would overflow 64.
        var timestamp = (ulong)((ticks << 32) / TimeSpan.TicksPerSecond);

        var answer = new byte[PacketBytes];
        // Keeps the client's version and sets the server mode: 0x1B (version 3, mode 3) is
        // answered with 0x1C.
        answer[0] = (byte)(query[0] & VersionBits | ServerMode);
        answer[1] = LocalClockStratum;
        // The client's transmit time returns untouched as the originate time, which lets it match
        // the answer to its query.
        query.AsSpan(TransmitOffset, sizeof(ulong)).CopyTo(answer.AsSpan(OriginateOffset));
        BinaryPrimitives.WriteUInt64BigEndian(answer.AsSpan(ReceiveOffset), timestamp);
        BinaryPrimitives.WriteUInt64BigEndian(answer.AsSpan(TransmitOffset), timestamp);
        return answer;
    }
}
