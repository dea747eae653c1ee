/*
 * Damages one prepared save per seed, restarts the game on it and drives it through the title, the
 * map and a cast before a monkey takes over. Any exception on the way fails that seed alone, and
 * the exit code is 0 only if all passed. The seed settles the preset, the damage and the monkey's
 * draws, so a failing seed can be run alone with a count of 1.
 */
using System.CommandLine;

namespace Zubalo.Playtest.Trials;

/// <summary>Starts the game on damaged saves. Each must reach the map, begin a run, and stand up to a monkey.</summary>
internal static class MutantsCommand
{
    public static Command Create()
    {
        var seed = Trial.Number("--seed", 1, "The seed of the first save; each further one takes the next.");
        var count = Trial.Number("--count", 1_000, "How many saves to load.");
        var frames = Trial.Number("--frames", 600, "How long a monkey plays each save afterwards.");
        var command = new Command("mutants", "Loads damaged saves, and starts a run on each.") { seed, count, frames };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(count), parsed.GetValue(frames)));
        return command;
    }

    private static int Run(int firstSeed, int count, int frames)
    {
        var passed = Enumerable
            .Range(firstSeed, count)
            .Count(seed => Trial.Passes($"seed {seed}", () => Play(new Random(seed), frames)));
        Console.WriteLine($"{passed} of {count} damaged saves played");
        return passed == count ? 0 : 1;
    }

    private static void Play(Random dice, int frames)
    {
        var store = new MemoryPreferenceStore();
        var preset = dice.Pick([.. PreparedSaves.ByName.Values]) + PreparedSaves.Calibrated;
        using var player = Player.Start(new() { Place = "", Prepare = preset }, new() { Preferences = store });
        // The order matters: the first start puts a sound save in the store, the damaged one
        // replaces it, and only the restart below reads it.
        store.Write(SaveStore.DataKey, Mutate(Preferences.GetString(SaveStore.DataKey), dice));

        player.RestartGame(launch: new()).ReachesTitle().Click("PLAY").ReachesMap();
        new Angler(player.SailTo(ISLANDS.ISLAND_TRANQUIL)).Cast();

        GameSession.Instance.GoTo(dice.Next(3) == 0 ? Places.NinjaVillage : Places.WorldMap);
        new Monkey(player, dice).Play(frames);
    }

    /// <summary>Most damage to a text makes it unreadable as a whole, so most saves get changed values instead.</summary>
    private static string Mutate(string stored, Random dice)
    {
        var mutator = new Mutator(dice);
        // One save in six is damaged as stored and one in six as decrypted text; the other four
        // keep well-formed JSON.
        return dice.Next(6) switch
        {
            0 => mutator.ChangeText(stored),
            1 => Utility.Encrypt(mutator.ChangeText(Utility.Decrypt(stored))),
            _ => Utility.Encrypt(mutator.ChangeValues(Utility.Decrypt(stored))),
        };
    }
}
