using System.CommandLine;
using System.Diagnostics;
using Zubalo.Desktop.Devices;
using Zubalo.Desktop.Launch;
using Zubalo.Playtest.Tours;

namespace Zubalo.Playtest.Bench;

/// <summary>Measures the game in a real window against its goals, which docs/performance.md explains.</summary>
internal static class BenchCommand
{
    public const double StepMs = 1000.0 / Time.StepsPerSecond;

    private const int Width = 540;
    private const int Height = 960;

    public static Command Create()
    {
        var command = new Command(
            "bench",
            "Measures frames, loading, start-up and memory, and fails on a missed goal."
        );
        command.SetAction(_ =>
        {
            try
            {
                return Run();
            }
            catch (Exception failure) when (failure is LaunchException or PlaytestException)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Run()
    {
        var card = new Scorecard();
        var (empty, title) = StartProbe.Measure();
        card.AtMost(4, "start_ratio", "x", new() { [$"{title:0} ms / {empty:0} ms ="] = title / empty });

        using var window = new DesktopWindow(new Letterbox(0, 0, Width, Height), waitsForDisplay: false);
        using var speakers = Speakers.Open(InstalledContent.Folder);
        var meter = new FrameMeter(window);
        var options = new PlayerOptions
        {
            Watcher = meter,
            Speakers = speakers,
            CompactsBetweenScenes = true,
            ServersApart = true,
        };

        // As in a player's game, every server is another process's; the legs that need one start their own.
        using (var server = LoopbackServer.For(options))
        {
            // Before any other run, so that nothing of it is compiled or loaded yet.
            var voyage = new BenchScenes(meter, options with { Server = server.NewAccount() }).Voyage();
            card.Under(
                400,
                "load_ms",
                "ms",
                new() { ["first run"] = voyage.Sum(frame => Math.Max(0, frame.WholeMs - StepMs)) }
            );
            MeasureFrames(
                card,
                new BenchScenes(meter, options),
                new BenchScenes(meter, options with { Server = server.NewAccount() }),
                server
            );
        }

        VisitEveryScreen(card, meter, options);
        // After the peak of memory is read, which is that of playing alone.
        card.Under(10, "rooms_echo_p99_ms", "ms", new() { ["loopback"] = RoomsEcho.Measure().P99() });
        return card.HasMissed ? 1 : 0;
    }

    /// <param name="online">Plays with a server, whose rooms the map connects to.</param>
    private static void MeasureFrames(Scorecard card, BenchScenes play, BenchScenes online, LoopbackServer server)
    {
        var (island, depth) = BenchScenes.FindBusiestWater();
        var water = $"{GameConst.IslandFolder(island)} at {depth} m";
        var scenes = new Dictionary<string, List<FrameCost>>
        {
            [water] = play.Descent(island, depth),
            ["slashing"] = play.Slashing(island),
            ["map"] = play.Map(),
            ["map online"] = online.Map(),
            ["village"] = play.Village(),
            ["match"] = play.Match(server),
            ["50 m"] = play.Descent(ISLANDS.ISLAND_TRANQUIL, 50),
            ["1300 m"] = play.Descent(ISLANDS.ISLAND_TRANQUIL, 1300),
            ["match at 100 m"] = play.MatchDescent(),
            ["match slashing"] = play.MatchSlashing(),
        };

        card.AtMost(
            1.25,
            "frame_ratio",
            "x",
            Each(
                [water, "slashing", "match", "match at 100 m", "match slashing"],
                frames => frames.Sum(frame => frame.WholeMs) / frames.Sum(frame => frame.AgainMs)
            )
        );
        card.Under(
            16.7,
            "frame_p99_ms",
            "ms",
            Each(scenes.Keys, frames => frames.Select(frame => frame.WholeMs).P99())
        );
        card.Under(1, "step_p99_ms", "ms", Each(scenes.Keys, frames => frames.Select(frame => frame.StepMs).P99()));
        card.AtMost(1.2, "depth_ratio", "x", Each(["1300 m"], frames => StepRatio(frames, scenes["50 m"])));
        card.AtMost(
            0,
            "alloc_bytes_per_frame",
            "B",
            Each(scenes.Keys, frames => frames.Select(frame => (double)frame.Bytes).Median())
        );

        Dictionary<string, double> Each(IEnumerable<string> names, Func<List<FrameCost>, double> figure) =>
            names.ToDictionary(name => name, name => figure(scenes[name]));
    }

    /// <summary>
    /// Holds the step per component awake against the same in other frames: deep water is fuller than shallow, and
    /// depth should not make any one thing cost more.
    /// </summary>
    private static double StepRatio(List<FrameCost> frames, List<FrameCost> others) =>
        StepPerCall(frames) / StepPerCall(others);

    private static double StepPerCall(List<FrameCost> frames) =>
        frames.Select(frame => frame.StepMs / Math.Max(1, frame.Calls)).Median();

    private static void VisitEveryScreen(Scorecard card, FrameMeter meter, PlayerOptions options)
    {
        var drawCalls = new Dictionary<string, double> { ["timed scenes"] = meter.MostDrawCalls };
        var peaks = new Dictionary<string, double> { ["timed scenes"] = PeakMegabytes() };
        foreach (var (name, leg) in TourCommand.FindLegs())
        {
            meter.MostDrawCalls = 0;
            ForgetPeak();
            leg.Walk(options);
            drawCalls[name] = meter.MostDrawCalls;
            peaks[name] = PeakMegabytes();
        }

        card.AtMost(30, "draw_calls", "calls", drawCalls);
        card.Under(300, "rss_mb", "MB", peaks);
    }

    private static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024.0 * 1024);
    }

    /// <summary>Starts the process's peak afresh from what it holds now, so that each leg's own is read.</summary>
    /// <remarks>Elsewhere than on Linux the peaks run on from leg to leg, and the largest is still the whole run's.</remarks>
    private static void ForgetPeak()
    {
        if (OperatingSystem.IsLinux())
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
    }
}
