using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Zubalo.Desktop.Storage;

namespace Zubalo.Playtest.Trials;

/// <summary>Kills a game that saves in every frame, and checks what the next one loads from the same folder.</summary>
/// <remarks>Each save has one more gold. The game prints the gold when it has loaded, and as it begins each save.</remarks>
internal static class KillsCommand
{
    private const string Victim = "keep-saving";
    private const int LongestLifeMilliseconds = 400;

    public static Command Create()
    {
        var count = Trial.Number("--count", 100, "How many times to kill the game.");
        var command = new Command("kills", "Kills the game while it saves, and checks every restart.") { count };
        command.SetAction(parsed => Trial.Passes("kills", () => Run(parsed.GetValue(count))) ? 0 : 1);
        return command;
    }

    /// <summary>The command that the killed processes run.</summary>
    public static Command CreateVictim()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Victim) { folder };
        command.Hidden = true;
        command.SetAction(parsed => KeepSaving(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(int count)
    {
        var folder = Directory.CreateTempSubdirectory("zubalo-kills-");
        try
        {
            var (begun, finished) = (Live(folder).Begun, 0);
            for (var kill = 1; kill <= count; kill++)
            {
                var next = Live(folder);
                if (next.Loaded != begun && next.Loaded != begun - 1)
                {
                    throw new PlaytestException(
                        $"Kill {kill} came during save {begun}, but the restart has save {next.Loaded}."
                    );
                }

                finished += next.Loaded == begun ? 1 : 0;
                begun = next.Begun;
            }

            Console.WriteLine(
                $"{count} kills: {finished} restarts had the last save, {count - finished} the one before"
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts a game and kills it. Gives the save that it loaded and the last that it began.</summary>
    private static (long Loaded, long Begun) Live(DirectoryInfo folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillsCommand).Assembly.Location, Victim, folder.FullName])
        {
            RedirectStandardOutput = true,

            // A killed process cannot tidy up after itself.
            Environment = { ["TMPDIR"] = folder.FullName, ["TMP"] = folder.FullName },
        };
        using var game = Process.Start(start)!;
        var loaded = game.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        if (loaded is null || game.HasExited)
        {
            throw new PlaytestException("The game ended by itself.");
        }

        game.Kill();
        game.WaitForExit();
        var begun = game
            .StandardOutput.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .LastOrDefault(loaded);
        return (long.Parse(loaded, CultureInfo.InvariantCulture), long.Parse(begun, CultureInfo.InvariantCulture));
    }

    private static void KeepSaving(string path)
    {
        using var folder = DataFolder.Open(path);
        var isFirst = !File.Exists(folder.PreferencesFile);
        using var preferences = new SqlitePreferenceStore(folder.PreferencesFile, new PlayLog());
        var launch = new GameLaunch { Place = "", Prepare = isFirst ? PreparedSaves.Complete : null };
        using var player = Player.Start(launch, new() { Preferences = preferences });
        Console.WriteLine(player.Data.money);
        while (true)
        {
            Console.WriteLine(++player.Data.money);
            player.Data.Save();
            player.Step();
        }
    }
}
