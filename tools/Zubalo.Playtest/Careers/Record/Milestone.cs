/*
 * Ties a name to the runs and hours played when the diary first noted it. The name is the key by
 * which the diary finds a milestone, also in a saved career, so rewording a constant makes old
 * entries unfindable.
 */
namespace Zubalo.Playtest.Careers;

/// <summary>Something done for the first time, and how much play it took.</summary>
public sealed record Milestone(string Name, int Runs, double Hours)
{
    public const string FirstUpgrade = "First upgrade";
    public const string VillageOpen = "Village open";
    public const string FirstBuilding = "First building";
    public const string FirstOrder = "First order filled";
    public const string FirstMission = "First mission claimed";
    public const string VillageBuilt = "Village built";
    public const string PuzzleSolved = "Puzzle solved";
    public const string ShopEmptied = "Nothing left on sale";
    public const string Finished = "Finished";

    /// <summary>
    /// Gives each water its own key, which the planner checks to tell whether the water is still
    /// new.
    /// </summary>
    public static string Fished(ISLANDS island) => $"{GameConst.IslandFolder(island)} fished";

    public override string ToString() => FormattableString.Invariant($"{Name, -24}{Runs, 5} runs{Hours, 7:F1} h");
}
