using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zubalo.Desktop.Launch;

/// <summary>The command line, and the one place where a failed launch becomes a message and an exit code.</summary>
public static class DesktopCommand
{
    public const int LaunchFailed = 1;
    public const int BadUsage = 2;

    /// <param name="alert">Shows why the game could not start to a player who started it from a desktop icon.</param>
    public static int Run(
        string[] args,
        Action<LaunchOptions> play,
        TextWriter output,
        TextWriter errors,
        Action<string>? alert = null
    )
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for the saved game, the settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var server = new Option<Uri>("--server")
        {
            Description = "The address of a game server to use in place of the built-in one.",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var command = new RootCommand("Zubalo: cast, steer, haul and slice.") { data, server };
        command.SetAction(parsed => play(new(parsed.GetRequiredValue(data), parsed.GetValue(server))));

        var result = command.Parse(args);
        if (result.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }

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
            var line = failure.Message.ReplaceLineEndings(" ");
            errors.WriteLine(line);
            alert?.Invoke(line);
            return LaunchFailed;
        }
    }

    private static Uri? ParseServer(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            return address;
        }
        result.AddError($"'{text}' is not an http or https address.");
        return null;
    }
}
