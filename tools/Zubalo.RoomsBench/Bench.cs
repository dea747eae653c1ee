using System.Diagnostics;

namespace Zubalo.RoomsBench;

/// <summary>
/// Adds matches step by step, each played at a match's pace, and keeps the most that held a room write's echo under
/// its goal at p99.
/// </summary>
internal sealed class Bench(StandaloneServer server, Limits limits)
{
    /// <summary>A room write's echo at p99 that a match still plays well with.</summary>
    private const double EchoGoalMilliseconds = 50;

    /// <summary>What each player of a match sends in a second: its score in the room, its gold in its stream, and a call.</summary>
    private const int WritesPerSecond = 1;
    private const int StreamsPerSecond = 4;
    private const double CallsPerSecond = 0.5;

    private readonly List<(SimulatedPlayer First, SimulatedPlayer Second)> _matches = [];
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });

    public async Task<List<(string Name, double Value, string Unit)>> RunAsync()
    {
        var clock = Stopwatch.StartNew();
        using var stop = new CancellationTokenSource();
        var playing = Task.Run(() => PlayAsync(stop.Token));
        // The first match starts the rooms themselves, which the memory of a match leaves out.
        await AddMatchesAsync(1);
        await Task.Delay(TimeSpan.FromSeconds(1));
        var baseline = server.ResidentMegabytes;
        var (held, heldP99, heldMegabytes) = (0, 0.0, 0.0);
        for (var target = 50; target <= limits.MaxMatches && clock.Elapsed < limits.TotalTime; target *= 2)
        {
            await AddMatchesAsync(target - _matches.Count);
            Drain();
            await Task.Delay(limits.StepLength);
            var p99 = Percentile(Drain(), 0.99);
            Console.Error.WriteLine($"{target} matches: echo p99 {p99:0.0} ms, {server.ResidentMegabytes:0} MB");
            if (p99 >= EchoGoalMilliseconds)
            {
                break;
            }
            (held, heldP99, heldMegabytes) = (target, p99, server.ResidentMegabytes - baseline);
        }

        await stop.CancelAsync();
        await playing;
        var lost = 0;
        foreach (var (first, second) in _matches)
        {
            await first.LeaveAsync(second);
            await second.LeaveAsync(first);
            lost += first.Lost + second.Lost;
        }
        await Task.WhenAll(Players().Select(player => player.DisposeAsync().AsTask()));
        return
        [
            ("rooms_matches", held, "matches"),
            ("rooms_echo_p99_ms", heldP99, "ms"),
            ("rooms_mb_per_match", held <= 1 ? 0 : heldMegabytes / (held - 1), "MB"),
            ("rooms_lost", lost, "messages"),
        ];
    }

    private async Task AddMatchesAsync(int count)
    {
        // A few matches at a time, as players arrive, so that the server is not asked for thousands of sign-ins at once.
        for (var added = 0; added < count; added += 25)
        {
            var batch = Enumerable.Range(_matches.Count + added, Math.Min(25, count - added)).Select(StartMatchAsync);
            var started = await Task.WhenAll(batch);
            lock (_matches)
            {
                _matches.AddRange(started);
            }
        }
    }

    private async Task<(SimulatedPlayer, SimulatedPlayer)> StartMatchAsync(int match)
    {
        var first = await SimulatedPlayer.SignInAsync(_http, server.Address, "a", "b");
        var second = await SimulatedPlayer.SignInAsync(_http, server.Address, "b", "a");
        await first.CreateAsync(match);
        await second.JoinAsync(match);
        await first.OtherArrived;
        await Task.WhenAll(first.ConfirmAsync(), second.ConfirmAsync());
        return (first, second);
    }

    /// <summary>Sends each player's messages at a match's pace, spread over each second.</summary>
    private async Task PlayAsync(CancellationToken stop)
    {
        const int TicksPerSecond = 20;
        using var ticks = new PeriodicTimer(TimeSpan.FromSeconds(1.0 / TicksPerSecond));
        for (var tick = 0L; !stop.IsCancellationRequested; tick++)
        {
            try
            {
                await ticks.WaitForNextTickAsync(stop);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            var players = Players();
            var sends = new List<Task>();
            for (var i = 0; i < players.Length; i++)
            {
                // Each player's turn falls on its own ticks, so that the load is even over the second.
                var turn = (tick + i) % TicksPerSecond;
                if (turn % (TicksPerSecond / StreamsPerSecond) == 0)
                {
                    sends.Add(players[i].StreamAsync());
                }
                if (turn % (TicksPerSecond / WritesPerSecond) == 0)
                {
                    sends.Add(players[i].WriteAsync());
                }
                if (turn == 1 && (tick / TicksPerSecond + i) % (int)(1 / CallsPerSecond) == 0)
                {
                    sends.Add(players[i].CallAsync());
                }
            }
            await Task.WhenAll(sends);
        }
    }

    private List<double> Drain()
    {
        var echoes = new List<double>();
        foreach (var player in Players())
        {
            while (player.Echoes.TryDequeue(out var echo))
            {
                echoes.Add(echo);
            }
        }
        return echoes;
    }

    private SimulatedPlayer[] Players()
    {
        lock (_matches)
        {
            return [.. _matches.SelectMany(match => new[] { match.First, match.Second })];
        }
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
}
