using System.CommandLine;

namespace Zubalo.Playtest.Trials;

/// <summary>What the commands that try to break the game share.</summary>
internal static class Trial
{
    public static Option<int> Number(string name, int byDefault, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => byDefault,
        };

    /// <summary>Plays one case, and prints why it failed if it did.</summary>
    public static bool Passes(string name, Action play)
    {
        try
        {
            play();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{name}: FAILED\n{failure}");
            return false;
        }
    }

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
