/*
 * Declares the command line's options, parses the arguments and passes them to the play callback
 * as one LaunchOptions. The three Parse methods are custom parsers: each checks one option's text
 * and reports a bad value as a parse error. Run answers such an error with BadUsage before play is
 * called, and turns a LaunchException from play into one line of text and LaunchFailed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Zubalo.Game.Developer;
using Zubalo.Game.Tables;

namespace Zubalo.Desktop.Launch;

/// <summary>The command line, and the one place where a failed launch becomes a message and an exit code.</summary>
public static class DesktopCommand
{
    public const int LaunchFailed = 1;
    public const int BadUsage = 2;

    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter output, TextWriter errors)
    {
        var data = new Option<string>("--data")
        {
            Description =
                "The folder for the saved game, the settings and the log. A developer scene has one of its own by default.",
            HelpName = "DIR",
        };
        var server = new Option<Uri>("--server")
        {
            Description = "The address of a game server to use in place of the built-in one.",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var scene = new Option<string>("--scene")
        {
            Description =
                "Opens a developer scene in place of the game: " + string.Join(", ", DeveloperScenes.All) + ".",
            HelpName = "NAME",
            CustomParser = ParseScene,
        };
        var island = new Option<ISLANDS>("--island")
        {
            Description = "The island of a developer scene.",
            HelpName = "NAME",
            CustomParser = ParseIsland,
            DefaultValueFactory = _ => ISLANDS.ISLAND_TRANQUIL,
        };
        var command = new RootCommand("Zubalo: cast, steer, haul and slice.") { data, server, scene, island };
        command.SetAction(parsed =>
            play(new(parsed.GetValue(data), parsed.GetValue(server), parsed.GetValue(scene), parsed.GetValue(island)))
        );

        // Parsing also runs the custom parsers, so bad values are found here and nothing has been
        // started yet. Only the first error is shown, to keep the message to one line.
        var result = command.Parse(args);
        if (result.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }

        // The library's own exception handler is turned off below, since it would deal with a
        // LaunchException before this catch could. Other exceptions pass through to the caller.
        try
        {
            return result.Invoke(
                new()
                {
                    Output = output,
                    Error = errors,
                    EnableDefaultExceptionHandler = false,
                }
            );
        }
        catch (LaunchException failure)
        {
            // The message may carry line breaks from the failure it quotes; they become spaces.
            errors.WriteLine(failure.Message.ReplaceLineEndings(" "));
            return LaunchFailed;
        }
    }

    private static string? ParseScene(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (DeveloperScenes.All.Contains(text))
        {
            return text;
        }

        result.AddError($"'{text}' is not a developer scene: {string.Join(", ", DeveloperScenes.All)}.");
        return null;
    }

    private static ISLANDS ParseIsland(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // The match ignores case, and ISLAND_UNKNOWN stands for no match. It is also what the
        // method then returns, but the added error keeps it from reaching play.
        var island = DeveloperScenes.Islands.FirstOrDefault(
            candidate => candidate.Key().Equals(text, StringComparison.OrdinalIgnoreCase),
            ISLANDS.ISLAND_UNKNOWN
        );
        if (island == ISLANDS.ISLAND_UNKNOWN)
        {
            result.AddError(
                $"'{text}' is not an island with water: {string.Join(", ", DeveloperScenes.Islands.Select(EnumKeys.Key))}."
            );
        }

        return island;
    }

    private static Uri? ParseServer(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // The scheme is tested as well because other absolute addresses parse too: on Unix, a
        // plain path such as /tmp becomes a file address.
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            return address;
        }
        result.AddError($"'{text}' is not an http or https address.");
        return null;
    }
}
