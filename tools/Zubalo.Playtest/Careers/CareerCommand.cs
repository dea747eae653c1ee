/*
 * Wires the career command to its options and turns the outcome into an exit code. The action
 * opens the data folder and its store, or a store in memory, and hands it to Play, which runs the
 * career to its end and then judges the diary. The results go to standard output, the line for
 * each run to the error stream.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging.Abstractions;
using Zubalo.Desktop.Launch;
using Zubalo.Desktop.Storage;

namespace Zubalo.Playtest.Careers;

/// <summary>Plays a whole <see cref="Career"/>, prints its milestones, and fails when it misses one of the <see cref="PacingGoals"/>.</summary>
internal static class CareerCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, HelpName = "N" };
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "A data folder to play in. A career that was stopped there goes on.",
            HelpName = "DIR",
        };
        var command = new Command("career", "Lets a bot play a new game to its end, and checks the pacing.")
        {
            seed,
            data,
        };
        command.SetAction(parsed =>
        {
            try
            {
                // Both stay null without --data, and using skips a null. The store is closed
                // before the folder, in reverse order of opening.
                using var folder = parsed.GetValue(data) is { } target ? DataFolder.Open(target.FullName) : null;
                using var stored = folder is null
                    ? null
                    : new SqlitePreferenceStore(folder.PreferencesFile, NullLogger.Instance);
                // A career in memory is lost when the command ends.
                return Play(parsed.GetValue(seed), stored ?? (IPreferenceStore)new MemoryPreferenceStore());
            }
            catch (LaunchException failure)
            {
                // Only launch failures become a message and exit code 1; other exceptions pass
                // through.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Play(int seed, IPreferenceStore store)
    {
        using var career = new Career(seed, store) { Log = Console.Error };
        var diary = career.Diary;
        // The limit on hours ends a career that never finishes. One that was already over in its
        // store plays no further sitting and is only judged again.
        career.PlayUntil(() => diary.Has(Milestone.Finished) || diary.Played.TotalHours > PacingGoals.MostHours);

        diary.Milestones.ForEach(Console.WriteLine);
        Console.WriteLine($"At most {diary.LongestDrought} runs in a row with nothing new to afford.");
        Console.WriteLine(
            $"{diary.MissionsClaimed} missions claimed, {diary.OrdersFilled} orders filled, {diary.BuildingsPaidFor} buildings paid for."
        );
        var missed = PacingGoals.Missed(diary).ToList();
        missed.ForEach(goal => Console.WriteLine($"MISSED: {goal}"));
        return missed.Count == 0 ? 0 : 1;
    }
}
