/*
 * Builds the "match" command and runs it in one of two ways. Parsed options go either to Try,
 * which hands a list of modes to the fault trials, or to Run, which plays a single match of one
 * mode between two games and prints its progress and summary. Run creates the server and the
 * optional window, and the play object it picks drives both games through them. Both paths end in
 * a number that the command returns as its exit code, and a playtest failure becomes 1 with its
 * message on the error stream.
 */
using System.CommandLine;
using Zubalo.Desktop.Launch;
using Zubalo.Playtest.Matches.Faults;
using Zubalo.Server;

namespace Zubalo.Playtest.Matches;

/// <summary>Plays a whole match between two games on a server of their own, in a window or without one.</summary>
internal static class MatchCommand
{
    /// <summary>
    /// Run compares the parsed mode with these, so they must equal the names in TrialMode.All; a
    /// name that matches neither is played as versus.
    /// </summary>
    private const string Coop = "coop";
    private const string Koto = "koto";

    public static Command Create()
    {
        // Each value needs its own flag, as in "--mode coop --mode koto".
        var mode = new Option<string[]>("--mode")
        {
            Description =
                "The kind of match; with --faults it may be given more than once, and by default all are tried.",
            AllowMultipleArgumentsPerToken = false,
        }.AcceptOnlyFromAmong([.. TrialMode.All.Select(one => one.Name)]);
        var output = new Option<DirectoryInfo?>("--out")
        {
            Description = "Plays in a window and saves both games' screens at each step here.",
            HelpName = "DIR",
        };
        var faults = new Option<bool>("--faults")
        {
            Description =
                "Tries every fault in every phase of the match, and fails on a stranded screen, a wrong payment, a damaged save or a logged error.",
        };
        var quick = new Option<bool>("--short") { Description = "With --faults, tries only a few." };
        var servers = new Option<int>("--servers")
        {
            Description =
                "Plays on one server inside the tool, or with each game on its own standalone server of two that share one Redis and one PostgreSQL; with --faults, on one standalone server or on two that share one Redis, where the servers' deaths are tried.",
            DefaultValueFactory = _ => 1,
        }.AcceptOnlyFromAmong("1", "2");
        var seed = new Option<int>("--seed")
        {
            Description = "Plays another draw of rooms, water and quests.",
            DefaultValueFactory = _ => 0,
        };
        var command = new Command("match", "Plays a whole match between two games.")
        {
            mode,
            output,
            faults,
            quick,
            servers,
            seed,
        };
        command.Validators.Add(parsed =>
        {
            // The pattern holds for exactly one element, so a missing, empty or repeated --mode is
            // refused here. Run's indexing of the first mode relies on that.
            if (!parsed.GetValue(faults) && parsed.GetValue(mode) is not [_])
            {
                parsed.AddError("Give one --mode, or --faults.");
            }
        });
        command.SetAction(parsed =>
        {
            // Filtering the full list, not the given names, keeps its order and drops repeats:
            // "koto" given twice is tried once. Without --mode, all are tried.
            var modes = parsed.GetValue(mode) is { Length: > 0 } names
                ? TrialMode.All.Where(one => names.Contains(one.Name)).ToList()
                : TrialMode.All;
            // The folder and the seed go only to a single match.
            return parsed.GetValue(faults)
                ? Try(modes, parsed.GetValue(quick), parsed.GetValue(servers))
                : Run(
                    parsed.GetValue(mode)![0],
                    parsed.GetValue(output),
                    parsed.GetValue(servers),
                    parsed.GetValue(seed)
                );
        });
        return command;
    }

    /// <summary>
    /// The games of a play step their frames as fast as they go, many times faster than people play, so their calls
    /// come as fast: a server that took no more than people make refuses the master's last writes, and the match never ends.
    /// </summary>
    private static readonly ServerSettings Stepping = new() { CallsPerSecond = 1_000_000 };

    private static int Try(IReadOnlyList<TrialMode> modes, bool quick, int servers)
    {
        try
        {
            // The trials' own number is passed on as the exit code; only a PlaytestException that
            // escapes them is turned into 1 here.
            return FaultTrials.Run(modes, quick, servers, Console.Out);
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"faults: FAILED\n{failure.Message}");
            return 1;
        }
    }

    private static int Run(string mode, DirectoryInfo? output, int servers, int seed)
    {
        try
        {
            // Declared before the window, so it is disposed after it. Play closes both games
            // before it returns or throws, while the server is still up.
            using var server = servers > 1 ? (IPlayerBase)new ServerCluster(servers) : new LoopbackServer(Stepping);
            using var window = output is null ? null : new DesktopWindow();
            output?.Create();
            void Reached(string step) => Console.WriteLine($"match: {step}");
            void Sent(MatchTraffic traffic) => Console.WriteLine($"match: sent {traffic}");
            if (mode == Coop)
            {
                var coop = new CoopMatchPlay(server, Options(window, output), Options(window, output))
                {
                    Reached = Reached,
                    Sent = Sent,
                    Seed = seed,
                };
                coop.Play();
                // Play throws on failure, so the summary is printed only for a match played to its
                // end. Zip pairs each quest entry with the count slashed for it by position.
                Console.WriteLine(
                    $"match: set {coop.Water.Set} from {coop.Water.StartDepth} m, quest {string.Join(", ", coop.Quest.Zip(coop.Slashed, (entry, slashed) => $"{GameConst.NameOf(entry.Fish)} {slashed}/{entry.Required}"))}"
                        + $" {(coop.QuestDone ? "done" : "not done")} after {coop.Casts} casts,"
                        + $" {coop.PairSeconds:F0} s for a pair casting at once"
                );
            }
            else if (mode == Koto)
            {
                var koto = new KotoMatchPlay(server, Options(window, output), Options(window, output))
                {
                    Reached = Reached,
                    Sent = Sent,
                    Seed = seed,
                };
                koto.Play();
                // The value is the match's length less the time remaining at the first hook: 180 s
                // with 150 left gives 30. It stays null when no chest was hooked.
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
            // Play wraps whatever goes wrong during the match in a PlaytestException with its
            // report, so the message alone is enough here. Other exception types from the setup
            // pass through.
            Console.Error.WriteLine($"match: FAILED\n{failure.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Called once for each game, so each has its own album, though both share the window and
    /// folder. The pictures' names end in the player's name, as in "waiting-ann", which tells them
    /// apart.
    /// </summary>
    private static PlayerOptions Options(DesktopWindow? window, DirectoryInfo? output) =>
        window is null || output is null
            ? new PlayerOptions { Draws = false }
            : new PlayerOptions { Album = new Album(window, output.FullName, "match") };
}
