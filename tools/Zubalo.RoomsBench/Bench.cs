using System.Collections.Concurrent;
using System.Diagnostics;
using Zubalo.LocalServers;

namespace Zubalo.RoomsBench;

/// <summary>
/// Adds matches step by step, each played as a versus match is, and keeps the most that held a room write's echo under
/// its goal at p99, until the servers no longer keep up or the most that fit are playing.
/// </summary>
/// <param name="servers">One, or several of one cluster: a match's first player connects to one, its second to the next.</param>
/// <remarks>
/// The players live in processes of their own, each holding its share of the matches, so that their connections, threads
/// and collections are spread as those of many games would be, and more matches fit than one process may hold.
/// </remarks>
internal sealed class Bench(IReadOnlyList<StandaloneServer> servers, Limits limits)
{
    /// <summary>A room write's echo at p99 that a match still plays well with.</summary>
    private const double EchoGoalMilliseconds = 50;

    /// <summary>An echo at p99 that says the servers no longer keep up.</summary>
    private const double SaturatedMilliseconds = 1_000;

    /// <summary>Far enough apart that no two processes number a match alike.</summary>
    private const int MatchesApart = 1_000_000;

    /// <summary>Longer than the servers take between two lines of their log on the times of their answers.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);

    private readonly ConcurrentQueue<double> _echoes = new();
    private readonly List<PlayerProcess> _processes = [];

    public async Task<Figures> RunAsync()
    {
        var most = Math.Min(limits.MaxMatches, servers.Count * Limits.MatchesThatFit());
        var processes = Math.Max(limits.Processes, (most + Limits.MatchesThatFit() - 1) / Limits.MatchesThatFit());
        for (var process = 0; process < processes; process++)
        {
            _processes.Add(
                PlayerProcess.Start(process * MatchesApart, servers.Select(server => server.Address), _echoes)
            );
        }

        try
        {
            return await ClimbAsync(most);
        }
        finally
        {
            _processes.ForEach(process => process.Dispose());
        }
    }

    private async Task<Figures> ClimbAsync(int most)
    {
        var clock = Stopwatch.StartNew();
        // The first match starts the rooms themselves, which the memory of a match leaves out.
        await _processes[0].AddAsync(1);
        await Task.Delay(TimeSpan.FromSeconds(1));
        var baseline = ResidentMegabytes;
        var held = new Figures(0, 0, 0, 0, 0);
        var unmet = 0;
        foreach (var target in Targets(most))
        {
            if (clock.Elapsed > limits.TotalTime)
            {
                break;
            }

            var failed = await AddMatchesAsync(target);
            if (failed > 0)
            {
                // Players who cannot even meet say that the servers no longer keep up: they count as lost.
                Console.Error.WriteLine($"{failed} of {target} matches on {servers.Count} server(s) could not meet");
                unmet += failed;
                break;
            }

            // The servers' logs speak of the last few seconds each time: let those of the arrivals pass.
            await Task.Delay(Settling);
            Drain();
            var (messages, processor) = (await MessagesAsync(), ProcessorTime);
            servers.ToList().ForEach(server => server.ForgetAnswerTimes());
            await Task.Delay(limits.StepLength);
            var echoes = Drain();
            var sent = await MessagesAsync() - messages;
            var p99 = Percentile(echoes, 0.99);
            var cost = (ProcessorTime - processor).TotalMicroseconds / Math.Max(1, sent);
            Console.Error.WriteLine(
                $"{target} matches on {servers.Count} server(s): echo p50 {Percentile(echoes, 0.5):0.0} ms, "
                    + $"p99 {p99:0.0} ms of {echoes.Count} writes, {InsideServers()}, "
                    + $"{sent / limits.StepLength.TotalSeconds:0} messages a second "
                    + $"at {cost:0} us of the servers' processors each, {ResidentMegabytes:0} MB, load {Load()}"
            );
            // Other work on the machine comes and goes, so a step that misses the goal does not end the climb; one
            // that the server cannot keep up with does.
            if (p99 < EchoGoalMilliseconds)
            {
                held = new Figures(target, p99, (ResidentMegabytes - baseline) / Math.Max(1, target - 1), cost, 0);
            }
            else if (p99 >= SaturatedMilliseconds)
            {
                break;
            }
        }

        var lost = unmet;
        foreach (var process in _processes)
        {
            lost += await process.StopAsync();
        }

        return held with
        {
            Lost = lost,
        };
    }

    /// <summary>Doubling from 250, and last the most that may be asked.</summary>
    private static IEnumerable<int> Targets(int most)
    {
        for (var target = 250; target < most; target *= 2)
        {
            yield return target;
        }

        yield return most;
    }

    /// <summary>Spreads the matches over the processes evenly, all of them arriving at once.</summary>
    /// <returns>How many could not meet.</returns>
    private async Task<int> AddMatchesAsync(int target) =>
        (
            await Task.WhenAll(
                _processes.Select(
                    (process, index) =>
                        process.AddAsync(
                            target / _processes.Count + (index < target % _processes.Count ? 1 : 0) - process.Matches
                        )
                )
            )
        ).Sum();

    private async Task<long> MessagesAsync()
    {
        await Task.WhenAll(_processes.Select(process => process.CountAsync()));
        return _processes.Sum(process => process.Messages);
    }

    /// <summary>How long the servers themselves took to answer a write to its writer, from its arrival to the answer's leaving.</summary>
    private string InsideServers()
    {
        var counts = servers
            .SelectMany(server => server.AnswerTimes)
            .GroupBy(entry => entry.Key, entry => entry.Value)
            .Select(bound => (Milliseconds: bound.Key, Count: bound.Sum()))
            .OrderBy(bound => bound.Milliseconds)
            .ToList();
        var total = counts.Sum(bound => bound.Count);
        double AtMost(double share)
        {
            var (seen, wanted) = (0L, (long)Math.Ceiling(total * share));
            return counts.First(bound => (seen += bound.Count) >= wanted).Milliseconds;
        }

        return total == 0
            ? "the servers' answers unknown"
            : $"of which the servers' answer p50 {AtMost(0.5):0.0} ms, p99 {AtMost(0.99):0.0} ms, "
                + $"collections stopping them for {servers.Sum(server => server.PausedMilliseconds):0} ms";
    }

    private TimeSpan ProcessorTime => servers.Aggregate(TimeSpan.Zero, (sum, server) => sum + server.ProcessorTime);

    /// <summary>The servers' resident memory together.</summary>
    private double ResidentMegabytes => servers.Sum(server => server.ResidentMegabytes);

    private List<double> Drain()
    {
        var echoes = new List<double>();
        while (_echoes.TryDequeue(out var echo))
        {
            echoes.Add(echo);
        }

        return echoes;
    }

    private static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
        {
            return double.PositiveInfinity;
        }

        values.Sort();
        return values[Math.Min(values.Count - 1, (int)(values.Count * share))];
    }

    /// <summary>The machine's load average over the last minute, which other work on it shares.</summary>
    public static string Load() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
}

/// <summary>What one run of the benchmark found.</summary>
/// <param name="MicrosecondsPerMessage">The servers' processor time over the messages sent and heard, with that many.</param>
internal sealed record Figures(
    int Matches,
    double EchoP99Milliseconds,
    double MegabytesPerMatch,
    double MicrosecondsPerMessage,
    int Lost
);
