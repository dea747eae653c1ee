using System.Globalization;
using Zubalo.LocalServers;
using Zubalo.RoomsBench;

// Drives pairs of simulated players through versus matches on standalone servers of its own, over loopback, adding
// matches until a room write's echo passes its goal at p99: first on one server, then on two that share one Redis.
// Prints one `name value unit` line per figure.
if (args is [Players.Command, ..])
{
    return await Players.Parse(args).RunAsync();
}

var limits = Limits.Parse(args);
var lost = 0;
foreach (var count in limits.Servers is 0 ? [1, 2] : new[] { limits.Servers })
{
    using var redis = count > 1 ? new RedisProcess() : null;
    var servers = new List<StandaloneServer>();
    try
    {
        for (var i = 0; i < count; i++)
        {
            servers.Add(await StandaloneServer.StartAsync(redis?.Address));
        }

        var load = Bench.Load();
        var figures = await new Bench(servers, limits).RunAsync();
        var suffix = count > 1 ? $"_{count}_servers" : "";
        Print($"rooms_matches{suffix}", figures.Matches, "matches");
        Print($"rooms_echo_p99_ms{suffix}", figures.EchoP99Milliseconds, "ms");
        Print($"rooms_mb_per_match{suffix}", figures.MegabytesPerMatch, "MB");
        Print($"rooms_us_per_message{suffix}", figures.MicrosecondsPerMessage, "us");
        Print($"rooms_lost{suffix}", figures.Lost, "messages");
        Console.WriteLine($"# load average {load} at the start, {Bench.Load()} at the end");
        lost += figures.Lost;
    }
    finally
    {
        servers.ForEach(server => server.Dispose());
    }
}

return lost == 0 ? 0 : 1;

static void Print(string name, double value, string unit) =>
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##} {unit}"));
