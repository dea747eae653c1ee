using System.Collections.Concurrent;
using System.Globalization;

namespace Zubalo.RoomsBench;

/// <summary>
/// One of the load generator's processes: it holds its share of the matches and plays them, as the benchmark's
/// process asks over its standard input, and reports the echo times that its players hear on its standard output.
/// </summary>
/// <remarks>
/// It reads one command a line and answers each in one line: <c>add N</c> meets N more matches and answers
/// <c>added F</c>, with the number that could not meet, after which it meets no more of them; <c>count</c> answers <c>messages M</c>, all that its players have sent and heard so far; <c>stop</c>
/// ends play, lets every player leave and answers <c>lost L</c>. Between those, lines of <c>echo</c> and times in
/// milliseconds come as its players hear them.
/// </remarks>
internal sealed class Players(int first, IReadOnlyList<Uri> servers)
{
    /// <summary>Matches that start at once, as players arrive, so that the server is not asked for thousands of sign-ins at once.</summary>
    private const int Arriving = 50;

    private static readonly TimeSpan ReportEvery = TimeSpan.FromMilliseconds(250);

    private readonly List<SimulatedMatch> _matches = [];
    private readonly List<Task> _playing = [];
    private readonly ConcurrentQueue<double> _echoes = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly Lock _output = new();

    public const string Command = "--players";

    /// <summary>The arguments that start a process of these players: the number of its first match and the servers.</summary>
    public static IEnumerable<string> Arguments(int first, IEnumerable<Uri> servers) =>
        [Command, first.ToString(CultureInfo.InvariantCulture), .. servers.Select(server => server.ToString())];

    public static Players Parse(string[] args) =>
        new(int.Parse(args[1], CultureInfo.InvariantCulture), [.. args.Skip(2).Select(server => new Uri(server))]);

    public async Task<int> RunAsync()
    {
        using var reporting = new CancellationTokenSource();
        var reports = ReportAsync(reporting.Token);
        while (await Console.In.ReadLineAsync() is { } line)
        {
            var words = line.Split(' ');
            switch (words[0])
            {
                case "add":
                    var failed = await AddMatchesAsync(int.Parse(words[1], CultureInfo.InvariantCulture));
                    Say(string.Create(CultureInfo.InvariantCulture, $"added {failed}"));
                    break;
                case "count":
                    Say(string.Create(CultureInfo.InvariantCulture, $"messages {SimulatedPlayer.Messages}"));
                    break;
                case "stop":
                    var lost = await StopAsync();
                    await reporting.CancelAsync();
                    await reports;
                    Say(string.Create(CultureInfo.InvariantCulture, $"lost {lost}"));
                    return 0;
            }
        }

        return 1;
    }

    private void Say(string line)
    {
        lock (_output)
        {
            Console.Out.WriteLine(line);
            Console.Out.Flush();
        }
    }

    /// <summary>Sends the echo times heard so far, a few times a second, in one line each time.</summary>
    private async Task ReportAsync(CancellationToken stop)
    {
        try
        {
            while (true)
            {
                await Task.Delay(ReportEvery, stop);
                Report();
            }
        }
        catch (OperationCanceledException)
        {
            Report();
        }
    }

    private void Report()
    {
        var line = new System.Text.StringBuilder("echo");
        while (_echoes.TryDequeue(out var echo))
        {
            line.Append(CultureInfo.InvariantCulture, $" {echo:0.###}");
        }

        if (line.Length > "echo".Length)
        {
            Say(line.ToString());
        }
    }

    /// <returns>How many matches could not meet: the servers no longer keep up.</returns>
    private async Task<int> AddMatchesAsync(int count)
    {
        var failed = 0;
        for (var added = 0; added < count && failed == 0; added += Arriving)
        {
            var start = first + _matches.Count;
            var batch = Enumerable
                .Range(start, Math.Min(Arriving, count - added))
                .Select(number =>
                    SimulatedMatch.MeetAsync(
                        number,
                        _http,
                        servers[number % servers.Count],
                        servers[(number + 1) % servers.Count],
                        _echoes
                    )
                );
            var meeting = batch.ToList();
            try
            {
                await Task.WhenAll(meeting);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                Console.Error.WriteLine($"A match could not meet: {failure.Message}");
            }

            failed += meeting.Count(match => !match.IsCompletedSuccessfully);
            var met = meeting.Where(match => match.IsCompletedSuccessfully).Select(match => match.Result).ToList();
            _matches.AddRange(met);
            _playing.AddRange(met.Select(match => Task.Run(() => match.PlayAsync(_stop.Token))));
        }

        return failed;
    }

    private async Task<int> StopAsync()
    {
        await _stop.CancelAsync();
        await Quietly(Task.WhenAll(_playing));
        var settling = System.Diagnostics.Stopwatch.StartNew();
        while (
            _matches.Any(match => match.Players.Any(player => !player.IsSettled)) && settling.Elapsed.TotalSeconds < 20
        )
        {
            await Task.Delay(100);
        }

        foreach (var batch in _matches.Chunk(Arriving))
        {
            await Quietly(Task.WhenAll(batch.Select(match => match.LeaveAsync())));
        }

        var lost = _matches.Sum(match => match.Lost);
        foreach (var batch in _matches.Chunk(Arriving))
        {
            await Task.WhenAll(batch.Select(match => match.DisposeAsync().AsTask()));
        }

        return lost;
    }

    /// <summary>Waits for players of whom some may have lost their connections, which counted them lost already.</summary>
    private static async Task Quietly(Task playing)
    {
        try
        {
            await playing;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Console.Error.WriteLine($"A player could not go on: {failure.Message}");
        }
    }
}
