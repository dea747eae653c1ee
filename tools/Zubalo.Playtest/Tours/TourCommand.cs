/*
 * Builds the "tour" command, which runs the legs and saves their pictures. FindLegs gathers the
 * legs by reflection, Create offers their names as choices for --only, and Run walks the chosen
 * ones in a single shared window. Each leg gets its own album, and a leg that fails is reported
 * without stopping the rest. The exit code is 0 only when no leg failed.
 */
using System.CommandLine;
using Zubalo.Desktop.Launch;

namespace Zubalo.Playtest.Tours;

/// <summary>Visits every screen in a real window and saves a picture of each.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var legs = FindLegs();
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder for the screenshots.",
            HelpName = "DIR",
            Required = true,
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Walks just these legs.",
            AllowMultipleArgumentsPerToken = true,
        }.AcceptOnlyFromAmong([.. legs.Keys]);

        var command = new Command("tour", "Visits every screen and saves a picture of each.") { output, only };
        command.SetAction(parsed =>
        {
            // Without --only all legs are walked. The order is that of the sorted names, whatever
            // order they were typed in.
            var chosen = parsed.GetValue(only) is { Length: > 0 } names ? names : [.. legs.Keys];
            return Run(legs.Where(leg => chosen.Contains(leg.Key)), parsed.GetRequiredValue(output));
        });
        return command;
    }

    /// <summary>
    /// A new leg needs no registration, only a class that implements ITourLeg, has a constructor
    /// without parameters and is named with the ending "Leg". That ending is cut by length and the
    /// rest put in lower case, so OnlineRunLeg becomes "onlinerun". Two legs with the same name
    /// would make ToDictionary throw.
    /// </summary>
    public static SortedDictionary<string, ITourLeg> FindLegs() =>
        new(
            typeof(ITourLeg)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourLeg)))
                .ToDictionary(
                    type => type.Name[..^"Leg".Length].ToLowerInvariant(),
                    type => (ITourLeg)Activator.CreateInstance(type)!
                )
        );

    private static int Run(IEnumerable<KeyValuePair<string, ITourLeg>> legs, DirectoryInfo output)
    {
        try
        {
            using var window = new DesktopWindow();
            output.Create();
            // Counting is what walks the legs, as Count calls the condition once for each. Any
            // would stop at the first failure.
            var failures = legs.Count(leg =>
                !Walk(leg.Key, leg.Value, new PlayerOptions { Album = new Album(window, output.FullName, leg.Key) })
            );
            return failures == 0 ? 0 : 1;
        }
        catch (LaunchException failure)
        {
            // Reached for a launch failure outside the legs, such as in opening the window, since
            // Walk catches what a leg throws.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static bool Walk(string name, ITourLeg leg, PlayerOptions options)
    {
        try
        {
            leg.Walk(options);
            Console.WriteLine($"{name}: ok");
            return true;
        }
        catch (Exception failure)
        {
            // Prints the whole exception, stack trace included, so a failed leg can be traced from
            // the output alone.
            Console.Error.WriteLine($"{name}: FAILED\n{failure}");
            return false;
        }
    }
}
