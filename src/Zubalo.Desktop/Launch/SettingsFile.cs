/*
 * Builds the game's settings from layered sources and checks them before anything uses them. Bind
 * merges the file and the environment, Read lays the command line's server on top, and a failure
 * in either becomes a LaunchException.
 */
using Microsoft.Extensions.Configuration;

namespace Zubalo.Desktop.Launch;

/// <summary>The installation's settings: appsettings.json, then <c>ZUBALO_</c> variables, then the command line.</summary>
public static class SettingsFile
{
    /// <exception cref="LaunchException">A setting cannot be read or makes no sense.</exception>
    public static GameSettings Read(string folder, LaunchOptions options)
    {
        var settings = Bind(Path.Combine(folder, "appsettings.json"));
        // This comes before FindProblem, so that the check sees the server that will really be
        // used.
        settings = settings with { ServerUrl = options.Server ?? settings.ServerUrl };
        return settings.FindProblem() is { } problem ? throw new LaunchException(problem) : settings;
    }

    private static GameSettings Bind(string path)
    {
        try
        {
            // A later source overrides an earlier one, and a missing file is no error.
            var sources = new ConfigurationBuilder()
                .AddJsonFile(path, optional: true)
                .AddEnvironmentVariables("ZUBALO_");
            // Get gives null when no source holds a setting; the defaults then apply.
            return sources.Build().Get<GameSettings>() ?? new GameSettings();
        }
        catch (Exception failure)
            when (failure
                    is InvalidDataException
                        or InvalidOperationException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            throw new LaunchException(
                $"Cannot read the settings: {failure.Message} {failure.InnerException?.Message}",
                failure
            );
        }
    }
}
