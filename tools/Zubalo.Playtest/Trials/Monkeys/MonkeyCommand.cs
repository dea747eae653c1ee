/*
 * Plays every prepared save once for each seed and turns the outcome into an exit code, 0 only
 * when no sitting failed. Each sitting gets its own dice, and a failure is printed and counted
 * without stopping the rest. The component types met add up over all sittings and are finally
 * compared with the known screens, a report that does not affect the exit code.
 */
using System.CommandLine;

namespace Zubalo.Playtest.Trials;

/// <summary>Lets a <see cref="Monkey"/> loose on each prepared save, with and without a server.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = Trial.Number("--seed", 1, "The first seed.");
        var seeds = Trial.Number("--seeds", 1, "How many seeds to play.");
        var frames = Trial.Number("--frames", 100_000, "Frames for each seed, shared among the prepared saves.");
        var command = new Command("monkey", "Plays at random, and fails if the game breaks.") { seed, seeds, frames };
        command.SetAction(parsed =>
            Run(Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(seeds)), parsed.GetValue(frames))
        );
        return command;
    }

    private static int Run(IEnumerable<int> seeds, int frames)
    {
        var (met, failures) = (new HashSet<Type>(), 0);
        foreach (var seed in seeds)
        {
            foreach (var (index, (name, preset)) in PreparedSaves.ByName.Index())
            {
                // No two pairs of seed and save share dice: with 4 saves, seed 2 and index 1 give
                // 9, and seed 3 starts at 12.
                var dice = new Random((seed * PreparedSaves.ByName.Count) + index);
                // The next seed flips this for each save, so two consecutive seeds play every save
                // both ways.
                var hasServer = (seed + index) % 2 == 0;
                var title = $"seed {seed}, {name}, {(hasServer ? "with" : "no")} server";
                // A sitting that throws returns no types, so what it met is missing from the
                // report.
                if (
                    Trial.Passes(
                        title,
                        () =>
                            met.UnionWith(
                                MonkeySitting.Play(preset, dice, hasServer, frames / PreparedSaves.ByName.Count)
                            )
                    )
                )
                {
                    Console.WriteLine($"{title}: ok");
                }
                else
                {
                    failures++;
                }
            }
        }

        var reached = Screens.All.ToLookup(met.Contains, screen => screen.Name);
        Console.WriteLine($"Reached: {string.Join(", ", reached[true])}");
        Console.WriteLine($"Not reached: {string.Join(", ", reached[false].DefaultIfEmpty("none"))}");
        return failures == 0 ? 0 : 1;
    }
}
