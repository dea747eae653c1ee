using System.CommandLine;
using Zubalo.Server.Publisher;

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
        command.SetAction(parsed => Run(Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(seeds)), parsed.GetValue(frames)));
        return command;
    }

    private static int Run(IEnumerable<int> seeds, int frames)
    {
        var (met, failures) = (new HashSet<Type>(), 0);
        foreach (var seed in seeds)
        {
            foreach (var (index, (name, preset)) in PreparedSaves.ByName.Index())
            {
                var dice = new Random((seed * PreparedSaves.ByName.Count) + index);
                var hasServer = (seed + index) % 2 == 0;
                var title = $"seed {seed}, {name}, {(hasServer ? "with" : "no")} server";
                if (Trial.Passes(title, () => Play(preset, dice, hasServer, frames / PreparedSaves.ByName.Count, met)))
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

    private static void Play(Action<GameData> preset, Random dice, bool hasServer, int frames, HashSet<Type> met)
    {
        using var server = hasServer
            ? new LoopbackServer(new() { ForcedEvent = dice.Pick(Enum.GetValues<SeasonalEvent>()), GiftCodes = [new(Monkey.GiftCode, 1_000)] })
            : null;
        var options = new PlayerOptions { Seed = dice.Next(), Server = server?.NewAccount() };

        // The game seeds its own random numbers from the time at which it starts.
        using var player = Player.Start(new() { Prepare = preset }, options with { StartTime = options.StartTime.AddMinutes(dice.Next(365 * 24 * 60)) });
        var monkey = new Monkey(player, dice);
        monkey.Play(frames);
        met.UnionWith(monkey.Met);
    }
}
