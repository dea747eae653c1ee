/*
 * Checks how many connections the server accepts: the total cap worked out from the process's open
 * file limit, and the closing of connections over the total or the per-address cap. Connections
 * are simulated by calling OnConnectedAsync with a made-up remote address and a handler that stays
 * pending until the test releases it. A fake clock controls when the log sums up the refusals.
 */
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Zubalo.Server.Tests;

/// <summary>The caps on the connections that the server holds, in all and from one address.</summary>
public sealed class ConnectionLimitsTests
{
    /// <summary>
    /// The cap is the soft limit less 500: 20000 gives 19,500, and 1024 gives 524 although the hard
    /// limit is far higher. An unlimited value, or a text without the open files line, sets no cap.
    /// </summary>
    [Theory]
    [InlineData("Max open files            20000                20000                files", 19_500)]
    [InlineData("Max open files            1024                 524288               files", 524)]
    [InlineData("Max open files            unlimited            unlimited            files", int.MaxValue)]
    [InlineData("Max processes             63704                63704                processes", int.MaxValue)]
    public void TheCapInAllKeepsRoomForTheServersOwnFilesBelowTheSoftLimit(string line, int cap) =>
        Assert.Equal(
            cap,
            ConnectionLimits.Total(
                OpenFiles.Read(["Limit                     Soft Limit           Hard Limit           Units", line])
            )
        );

    [Fact]
    public async Task AConnectionOverEitherCapIsClosedUnreadAndTheLogCountsThem()
    {
        var (clock, log) = (new FakeTimeProvider(), new LoggedLines(LogLevel.Warning));
        var limits = new ConnectionLimits(4, 2, clock, log.CreateLogger<ConnectionLimits>());
        // Each handler returns this one pending task, so accepted connections count as open until
        // the result is set.
        var held = new TaskCompletionSource();
        var served = 0;
        Task Connect(string address) =>
            limits.OnConnectedAsync(
                new DefaultConnectionContext { RemoteEndPoint = new IPEndPoint(IPAddress.Parse(address), 4000) },
                _ =>
                {
                    served++;
                    return held.Task;
                }
            );

        var holding = new List<Task> { Connect("10.0.0.1"), Connect("10.0.0.1"), Connect("2001:db8::1") };
        // The third from this address is over its cap of 2. It can be awaited at once because a
        // refused connection never reaches the pending handler.
        await Connect("10.0.0.1");
        // An IPv6 /64 network counts as one address.
        holding.Add(Connect("2001:db8::2"));
        // Over both caps, with 4 open and 2 from its network, yet counted under the total. That is
        // why the first line about the total says 1 and all 1,000 of the flood are left for the
        // later line.
        await Connect("2001:db8::3");
        for (var flood = 0; flood < 1_000; flood++)
        {
            await Connect("10.0.0.9");
        }

        Assert.Equal(4, served);
        string[] atOnce =
        [
            "Connections closed at once since the last such line, from addresses that held 2 already: 1",
            "Connections closed at once since the last such line, with 4 open already: 1",
        ];
        Assert.Equal(atOnce, log.Logged);
        // The rest of the flood is told once the interval is over.
        clock.Advance(LogTally.Interval);
        Assert.Equal(
            [.. atOnce, "Connections closed at once since the last such line, with 4 open already: 1000"],
            log.Logged
        );

        // Releasing the handlers frees the places, so an address refused a thousand times is now
        // served as the fifth.
        held.SetResult();
        await Task.WhenAll(holding);
        await Connect("10.0.0.9");
        Assert.Equal(5, served);
    }
}
