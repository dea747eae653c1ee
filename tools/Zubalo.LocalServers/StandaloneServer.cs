using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zubalo.LocalServers;

/// <summary>The standalone server in a process of its own, with a data folder that goes with it.</summary>
public sealed partial class StandaloneServer : IDisposable
{
    private readonly Process _process;
    private readonly DirectoryInfo _folder;
    private readonly Dictionary<double, long> _answerTimes = [];
    private double _pausedMilliseconds;

    private StandaloneServer(Process process, DirectoryInfo folder, Uri address) =>
        (_process, _folder, Address) = (process, folder, address);

    public Uri Address { get; }

    /// <summary>
    /// What the server's log said of the time that its rooms took to answer a game's change to the game, since last
    /// forgotten: how many answers took at most each of a row of times in milliseconds.
    /// </summary>
    public IReadOnlyDictionary<double, long> AnswerTimes
    {
        get
        {
            lock (_answerTimes)
            {
                return new Dictionary<double, long>(_answerTimes);
            }
        }
    }

    /// <summary>How long collections stopped the server, by its log, since its answer times were last forgotten.</summary>
    public double PausedMilliseconds
    {
        get
        {
            lock (_answerTimes)
            {
                return _pausedMilliseconds;
            }
        }
    }

    public void ForgetAnswerTimes()
    {
        lock (_answerTimes)
        {
            _answerTimes.Clear();
            _pausedMilliseconds = 0;
        }
    }

    /// <summary>The server's resident memory now.</summary>
    public double ResidentMegabytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64 / (1024.0 * 1024.0);
        }
    }

    /// <summary>The processor time that the server has taken so far, on all cores.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <param name="redis">The Redis server of the cluster that it joins, if any.</param>
    /// <param name="postgreSql">The database of the player base that it shares, if any.</param>
    public static async Task<StandaloneServer> StartAsync(string? redis = null, string? postgreSql = null)
    {
        var folder = Directory.CreateTempSubdirectory("zubalo-server-");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                Path.Join(AppContext.BaseDirectory, "Zubalo.Server.dll"),
                "--data",
                folder.FullName,
                "--urls",
                "http://127.0.0.1:0",
                // Every player that a tool makes is a new account from the one loopback address, and all their
                // connections come from it.
                "--AccountsPerHour",
                $"{int.MaxValue}",
                "--ConnectionsPerAddress",
                $"{int.MaxValue}",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (setting, value) in new[] { ("--Redis", redis), ("--PostgreSql", postgreSql) })
        {
            if (value is not null)
            {
                start.ArgumentList.Add(setting);
                start.ArgumentList.Add(value);
            }
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        var listening = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
        StandaloneServer? server = null;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
            {
                return;
            }

            if (Listening().Match(text) is { Success: true } match)
            {
                listening.TrySetResult(new(match.Groups["address"].Value));
            }
            else if (Took().Match(text) is { Success: true } took && server is not null)
            {
                lock (server._answerTimes)
                {
                    server._pausedMilliseconds += double.Parse(
                        took.Groups["paused"].Value,
                        System.Globalization.CultureInfo.InvariantCulture
                    );
                    foreach (Capture bound in took.Groups["bound"].Captures)
                    {
                        var (at, count) = (bound.Value.Split('x')[0], bound.Value.Split('x')[1]);
                        var milliseconds = double.Parse(at, System.Globalization.CultureInfo.InvariantCulture);
                        server._answerTimes[milliseconds] =
                            server._answerTimes.GetValueOrDefault(milliseconds)
                            + long.Parse(count, System.Globalization.CultureInfo.InvariantCulture);
                    }
                }
            }
        };
        process.ErrorDataReceived += (_, line) => Console.Error.WriteLine(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        server = new(process, folder, await listening.Task.WaitAsync(TimeSpan.FromMinutes(1)));
        return server;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }
        _process.WaitForExit();
        _process.Dispose();
        _folder.Delete(recursive: true);
    }

    [GeneratedRegex(@"Now listening on: (?<address>\S+)")]
    private static partial Regex Listening();

    [GeneratedRegex(
        @"The rooms took .* stopped the server for (?<paused>\d+) ms; at most so many ms:(?: (?<bound>[\d.]+x\d+))+"
    )]
    private static partial Regex Took();
}
