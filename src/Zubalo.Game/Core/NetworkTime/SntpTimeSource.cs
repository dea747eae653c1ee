/*
 * Sends one client request over UDP and turns the transmit time in the reply into an offset from
 * the device's clock. The public method runs the query on the thread pool, so that the caller gets
 * its task at once, and any exception on the way fails that task.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Zubalo.Game.Core;

/// <summary>Asks an SNTP server (RFC 4330), given as "host" or "host:port", for the time.</summary>
public sealed class SntpTimeSource(string server) : ITimeSource
{
    private const int DefaultPort = 123;
    private const int PacketBytes = 48;
    private const int TransmitTimeOffset = 40;
    private const byte Version3Client = 0x1B;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The left operand is awaited first, so the device's clock is read after the reply has come,
    /// not before the request went out.
    /// </summary>
    public Task<TimeSpan> MeasureOffsetAsync(TimeProvider device) =>
        Task.Run(async () => await QueryAsync() - device.GetUtcNow().UtcDateTime);

    private async Task<DateTime> QueryAsync()
    {
        var address = new Uri($"ntp://{server}");
        // One time limit covers the name lookup, the sending and the receiving together. Running
        // out cancels the task, which then carries no exception.
        using var timeout = new CancellationTokenSource(Timeout);
        var hosts = await Dns.GetHostAddressesAsync(address.IdnHost, timeout.Token);
        var host = hosts.FirstOrDefault() ?? throw new SocketException((int)SocketError.HostNotFound);

        using var udp = new UdpClient(host.AddressFamily);
        // A Uri of this scheme reports port -1 when the text names none.
        udp.Connect(host, address.Port < 0 ? DefaultPort : address.Port);
        var request = new byte[PacketBytes];
        request[0] = Version3Client;
        await udp.SendAsync(request, timeout.Token);
        return TransmitTime((await udp.ReceiveAsync(timeout.Token)).Buffer);
    }

    private static DateTime TransmitTime(byte[] reply)
    {
        var stamp =
            reply.Length < PacketBytes ? 0 : BinaryPrimitives.ReadUInt64BigEndian(reply.AsSpan(TransmitTimeOffset));
        // A reply that is too short was given stamp 0 above, so it fails here like an empty stamp.
        if (stamp == 0)
        {
            throw new InvalidDataException("The time server's reply holds no time.");
        }

        // Seconds in the upper half, and their fraction in the lower.
        var milliseconds = (stamp >> 32) * 1000 + (((stamp & uint.MaxValue) * 1000) >> 32);
        // A lower half of 0x80000000 came out as 500 milliseconds.
        return Epoch.AddTicks((long)milliseconds * TimeSpan.TicksPerMillisecond);
    }
}
