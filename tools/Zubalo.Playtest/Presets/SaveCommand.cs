/*
 * Defines the save command, which starts the game on a chosen data folder with a prepared preset
 * and closes it again. Create only sets up the parser; Write does the work when the command is
 * invoked. A LaunchException ends as a message on standard error and exit code 1.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging.Abstractions;
using Zubalo.Desktop.Launch;
using Zubalo.Desktop.Storage;

namespace Zubalo.Playtest.Presets;

/// <summary>Writes one of the <see cref="PreparedSaves"/> to a data folder that the game opens.</summary>
internal static class SaveCommand
{
    public static Command Create()
    {
        // The accepted names are the keys of the dictionary that the action looks in, so that
        // lookup finds a preset for each name that passes the parser.
        var preset = new Argument<string>("preset").AcceptOnlyFromAmong([.. PreparedSaves.ForSaving.Keys]);
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "The data folder. A game saved there is replaced.",
            HelpName = "DIR",
            Required = true,
        };
        var command = new Command("save", "Writes a prepared saved game.") { preset, data };
        command.SetAction(parsed =>
        {
            try
            {
                Write(PreparedSaves.ForSaving[parsed.GetRequiredValue(preset)], parsed.GetRequiredValue(data));
                return 0;
            }
            catch (LaunchException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static void Write(Action<GameData> preset, DirectoryInfo target)
    {
        // Disposal runs in reverse order: the world, then the preferences it uses, then the folder
        // that holds their file.
        using var folder = DataFolder.Open(target.FullName);
        using var preferences = new SqlitePreferenceStore(folder.PreferencesFile, NullLogger.Instance);
        using var world = new World(
            new WorldServices
            {
                Assets = InstalledContent.Assets,
                Preferences = preferences,
                Device = new PlayDevice(null),
                Logger = NullLogger.Instance,
                DataFolder = folder.FullPath,
            }
        );
        // The preset runs as the preparation of a start, and the world is disposed as soon as the
        // start returns.
        GameStartup.Start(world, new GameSettings(), new GameLaunch { Place = "", Prepare = preset });
    }
}
