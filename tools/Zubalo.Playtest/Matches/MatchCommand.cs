using System.CommandLine;
using Zubalo.Desktop.Launch;

namespace Zubalo.Playtest.Matches;

/// <summary>Plays a whole match between two games on a server of their own, in a window or without one.</summary>
internal static class MatchCommand
{
    public static Command Create()
    {
        var mode = new Option<string>("--mode")
        {
            Description = "The kind of match.",
            Required = true,
        }.AcceptOnlyFromAmong("versus", "coop", "koto");
        var output = new Option<DirectoryInfo?>("--out")
        {
            Description = "Plays in a window and saves both games' screens at each step here.",
            HelpName = "DIR",
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Plays another draw of rooms, water and quests.",
            DefaultValueFactory = _ => 0,
        };
        var command = new Command("match", "Plays a whole match between two games.") { mode, output, seed };
        command.SetAction(parsed => Run(parsed.GetValue(mode)!, parsed.GetValue(output), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(string mode, DirectoryInfo? output, int seed)
    {
        try
        {
            using var server = new LoopbackServer();
            using var window = output is null ? null : new DesktopWindow();
            output?.Create();
            void Reached(string step) => Console.WriteLine($"match: {step}");
            void Sent(MatchTraffic traffic) => Console.WriteLine($"match: sent {traffic}");
            if (mode == "coop")
            {
                var coop = new CoopMatchPlay(server, Options(window, output), Options(window, output))
                {
                    Reached = Reached,
                    Sent = Sent,
                    Seed = seed,
                };
                coop.Play();
                Console.WriteLine(
                    $"match: set {coop.Water.Set} from {coop.Water.StartDepth} m, quest {string.Join(", ", coop.Quest.Select(entry => $"{entry.Fish} x {entry.Required}"))}"
                        + $" {(coop.QuestDone ? "done" : "not done")} after {coop.Casts} casts,"
                        + $" {coop.PairSeconds:F0} s for a pair casting at once"
                );
            }
            else if (mode == "koto")
            {
                var koto = new KotoMatchPlay(server, Options(window, output), Options(window, output))
                {
                    Reached = Reached,
                    Sent = Sent,
                    Seed = seed,
                };
                koto.Play();
                Console.WriteLine(
                    koto.FirstChestSeconds is { } seconds
                        ? $"match: the first chest hooked {seconds:F0} s into the match"
                        : "match: no chest hooked in the match"
                );
            }
            else
            {
                new VersusMatchPlay(server, Options(window, output), Options(window, output))
                {
                    Reached = Reached,
                    Sent = Sent,
                    Seed = seed,
                }.Play();
            }
            Console.WriteLine("match: ok");
            return 0;
        }
        catch (Exception failure) when (failure is PlaytestException or LaunchException)
        {
            Console.Error.WriteLine($"match: FAILED\n{failure.Message}");
            return 1;
        }
    }

    private static PlayerOptions Options(DesktopWindow? window, DirectoryInfo? output) =>
        window is null || output is null
            ? new PlayerOptions { Draws = false }
            : new PlayerOptions { Album = new Album(window, output.FullName, "match") };
}
