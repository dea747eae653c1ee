using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zubalo.RoomsBench;

/// <summary>
/// Adds matches step by step, each played as a versus match is, and keeps the most that held a room write's echo under
/// its goal at p99.
/// </summary>
/// <param name="servers">One, or several of one cluster: a match's first player connects to one, its second to the next.</param>
internal sealed class Bench(IReadOnlyList<StandaloneServer> servers, Limits limits)
{
    /// <summary>A room write's echo at p99 that a match still plays well with.</summary>
    private const double EchoGoalMilliseconds = 50;

    /// <summary>Matches that start at once, as players arrive, so that the server is not asked for thousands of sign-ins at once.</summary>
    private const int Arriving = 50;

    private readonly List<SimulatedMatch> _matches = [];
    private readonly List<Task> _playing = [];
    private readonly ConcurrentQueue<double> _echoes = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });

    public async Task<Figures> RunAsync(int mostMatches)
    {
        var clock = Stopwatch.StartNew();
        // The first match starts the rooms themselves, which the memory of a match leaves out.
        await AddMatchesAsync(1);
        await Task.Delay(TimeSpan.FromSeconds(1));
        var baseline = ResidentMegabytes;
        var held = new Figures(0, 0, 0, 0);
        foreach (var target in Targets(Math.Min(mostMatches, limits.MaxMatches)))
        {
            if (clock.Elapsed > limits.TotalTime)
            {
                break;
            }

            await AddMatchesAsync(target - _matches.Count);
            Drain();
            await Task.Delay(limits.StepLength);
            var echoes = Drain();
            var p99 = Percentile(echoes, 0.99);
            Console.Error.WriteLine(
                $"{target} matches on {servers.Count} server(s): echo p99 {p99:0.0} ms of {echoes.Count} writes, "
                    + $"{ResidentMegabytes:0} MB, load {Load()}"
            );
            if (p99 >= EchoGoalMilliseconds)
            {
                break;
            }

            held = new Figures(target, p99, (ResidentMegabytes - baseline) / Math.Max(1, target - 1), 0);
        }

        await _stop.CancelAsync();
        await Task.WhenAll(_playing);
        var settling = Stopwatch.StartNew();
        while (
            _matches.Any(match => match.Players.Any(player => !player.IsSettled)) && settling.Elapsed.TotalSeconds < 20
        )
        {
            await Task.Delay(100);
        }

        foreach (var batch in _matches.Chunk(Arriving))
        {
            await Task.WhenAll(batch.Select(match => match.LeaveAsync()));
        }

        var lost = _matches.Sum(match => match.Lost);
        foreach (var batch in _matches.Chunk(Arriving))
        {
            await Task.WhenAll(batch.Select(match => match.DisposeAsync().AsTask()));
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

    /// <summary>The servers' resident memory together.</summary>
    private double ResidentMegabytes => servers.Sum(server => server.ResidentMegabytes);

    private async Task AddMatchesAsync(int count)
    {
        for (var added = 0; added < count; added += Arriving)
        {
            var start = _matches.Count;
            var batch = Enumerable
                .Range(start, Math.Min(Arriving, count - added))
                .Select(number =>
                    SimulatedMatch.MeetAsync(
                        number,
                        _http,
                        servers[number % servers.Count].Address,
                        servers[(number + 1) % servers.Count].Address,
                        _echoes
                    )
                );
            var met = await Task.WhenAll(batch);
            _matches.AddRange(met);
            _playing.AddRange(met.Select(match => Task.Run(() => match.PlayAsync(_stop.Token))));
        }
    }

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
internal sealed record Figures(int Matches, double EchoP99Milliseconds, double MegabytesPerMatch, int Lost);
