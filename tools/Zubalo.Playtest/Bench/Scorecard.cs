/*
 * Judges a figure by its worst case: Under and AtMost compare the largest value with the goal, and
 * Report prints it and remembers a miss.
 */
namespace Zubalo.Playtest.Bench;

/// <summary>Prints each figure on the output, and what it was made of on the error stream.</summary>
internal sealed class Scorecard
{
    public bool HasMissed { get; private set; }

    /// <summary>
    /// A figure equal to the goal misses here but passes in AtMost. Both need at least one case,
    /// since Max throws on none.
    /// </summary>
    public void Under(double goal, string name, string unit, Dictionary<string, double> cases) =>
        Report(name, unit, cases, cases.Values.Max() < goal, $"under {goal}");

    public void AtMost(double goal, string name, string unit, Dictionary<string, double> cases) =>
        Report(name, unit, cases, cases.Values.Max() <= goal, $"at most {goal}");

    private void Report(string name, string unit, Dictionary<string, double> cases, bool isMet, string goal)
    {
        // Once set, a miss stays, whatever is reported later.
        HasMissed |= !isMet;
        Console.WriteLine($"{name} {cases.Values.Max():0.##} {unit}");
        var details = string.Join(", ", cases.Select(each => $"{each.Key} {each.Value:0.##}"));
        Console.Error.WriteLine($"    {(isMet ? "met" : "MISSED")} ({goal}): {details}");
    }
}
