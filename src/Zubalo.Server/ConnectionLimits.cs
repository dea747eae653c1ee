using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Zubalo.Server;

/// <summary>
/// Caps the connections that the server holds, before a byte of them is read: in all, so that the server never runs
/// out of open files, and from each client, so that no one takes the room that the others need. A connection over
/// either is closed at once; the log counts them.
/// </summary>
internal sealed partial class ConnectionLimits(
    int total,
    int perAddress,
    TimeProvider time,
    ILogger<ConnectionLimits> log
)
{
    /// <summary>Open files that the server keeps for itself beyond its connections: its database, its log, the rooms' own.</summary>
    public const int SpareFiles = 500;

    private readonly ConcurrentDictionary<IPAddress, int> _byAddress = new();
    private readonly LogTally _full = new(time, (count, _) => Full(log, count, total));
    private readonly LogTally _crowded = new(time, (count, _) => Crowded(log, count, perAddress));
    private int _open;

    /// <summary>As many as the open-file limit leaves room for, or without a cap where the system has none.</summary>
    public static int Total(long? openFiles) =>
        openFiles is { } files ? (int)Math.Clamp(files - SpareFiles, 1, int.MaxValue) : int.MaxValue;

    public async Task OnConnectedAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        var block = AddressBlock.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (Interlocked.Increment(ref _open) > total)
        {
            Interlocked.Decrement(ref _open);
            Refuse(connection, _full);
            return;
        }

        if (_byAddress.AddOrUpdate(block, 1, (_, count) => count + 1) > perAddress)
        {
            Release(block);
            Refuse(connection, _crowded);
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Release(block);
        }
    }

    private void Release(IPAddress block)
    {
        Interlocked.Decrement(ref _open);
        // Counts of zero are taken out, so that addresses that have gone do not pile up.
        if (_byAddress.AddOrUpdate(block, 0, (_, count) => count - 1) == 0)
        {
            _byAddress.TryRemove(new KeyValuePair<IPAddress, int>(block, 0));
        }
    }

    /// <summary>Counts the refusal before the close, so that a burst's first line is in the log by the time the other end sees it.</summary>
    private static void Refuse(ConnectionContext connection, LogTally tally)
    {
        tally.Add();
        connection.Abort();
    }

    [LoggerMessage(
        LogLevel.Warning,
        "Connections closed at once since the last such line, with {Total} open already: {Count}"
    )]
    private static partial void Full(ILogger log, int count, int total);

    [LoggerMessage(
        LogLevel.Warning,
        "Connections closed at once since the last such line, from addresses that held {PerAddress} already: {Count}"
    )]
    private static partial void Crowded(ILogger log, int count, int perAddress);
}
