using System.Diagnostics;
using Zubalo.Desktop.Launch;
using Zubalo.Game.Title;

namespace Zubalo.Playtest.Bench;

/// <summary>Times a start in a new process, which runs this tool again with <see cref="Argument"/> first.</summary>
internal static class StartProbe
{
    public const string Argument = "start-probe";

    private const int Starts = 5;

    /// <summary>The median milliseconds to an empty window's first frame, and to a title screen that takes input.</summary>
    public static (double Window, double Title) Measure()
    {
        var folder = Directory.CreateTempSubdirectory("zubalo-");
        try
        {
            var starts = Enumerable
                .Range(0, Starts)
                .Select(_ => (Window: TimeStart(), Title: TimeStart("--data", folder.FullName)))
                .ToList();
            return (starts.Select(start => start.Window).Median(), starts.Select(start => start.Title).Median());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts the real game with these arguments, or with none a bare window. Once ready, it prints its steps so far.</summary>
    public static int Run(string[] args)
    {
        if (args is not [])
        {
            return DesktopCommand.Run(
                args,
                options => DesktopGame.Play(options, QuitAtTitle),
                Console.Out,
                Console.Error
            );
        }

        using var window = new DesktopWindow();
        window.Show(new DrawList());
        Console.WriteLine(0);
        return 0;
    }

    private static void QuitAtTitle(World world)
    {
        if (world.Scenes.Find<Mainmenu_Logic>()?.main_otherBtn.Active == true)
        {
            Console.WriteLine(world.Frame);
            world.Device.Quit();
        }
    }

    private static double TimeStart(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Argument, .. args])
        {
            RedirectStandardOutput = true,
            Environment = { ["ZUBALO_TimeServers__0"] = "" },
        };
        var began = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        var answer = process.StandardOutput.ReadLine();
        var elapsed = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        process.WaitForExit();

        // Every step so far belongs to the fade or the opening, which take their time on any machine.
        return int.TryParse(answer, out var steps)
            ? elapsed - (steps * BenchCommand.StepMs)
            : throw new PlaytestException("The game did not start.");
    }
}
