/*
 * Judges a finished or running career by its diary, and yields a phrase for each goal missed; an
 * empty result means that all were met. Missed builds on MissedEarly and adds the goal for the
 * whole career.
 */
namespace Zubalo.Playtest.Careers;

/// <summary>How a career should go.</summary>
public static class PacingGoals
{
    public const int RunsToFirstUpgrade = 2;
    public const int RunsToDino = 12;
    public const int LongestDrought = 8;
    public const int FewestHours = 10;
    public const int MostHours = 30;

    /// <summary>The goals of the first sitting that a career has missed.</summary>
    public static IEnumerable<string> MissedEarly(Diary diary)
    {
        // A milestone not yet reached is null and fails the pattern too, so it counts as missed.
        if (diary.Find(Milestone.FirstUpgrade) is not { Runs: <= RunsToFirstUpgrade })
        {
            yield return $"the first upgrade within {RunsToFirstUpgrade} runs";
        }

        if (diary.Find(Milestone.Fished(ISLANDS.ISLAND_DINO)) is not { Runs: <= RunsToDino })
        {
            yield return $"Dino Island within {RunsToDino} runs";
        }

        if (diary.LongestDrought > LongestDrought)
        {
            yield return $"at most {LongestDrought} runs with nothing new to afford";
        }
    }

    /// <summary>
    /// Both bounds are inclusive, and finishing too soon is a miss as well: 10 hours pass, 9.9 do
    /// not.
    /// </summary>
    public static IEnumerable<string> Missed(Diary diary) =>
        diary.Find(Milestone.Finished) is { Hours: >= FewestHours and <= MostHours }
            ? MissedEarly(diary)
            : MissedEarly(diary)
                .Append($"nine waters, the village and the puzzle in {FewestHours} to {MostHours} hours");
}
