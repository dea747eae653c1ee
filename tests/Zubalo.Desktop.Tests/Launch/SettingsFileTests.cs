/*
 * Checks how SettingsFile.Read combines a settings file, the environment and the launch options,
 * and that bad settings end in a LaunchException. Read writes the JSON into a temporary folder and
 * loads it from there. The environment is shared by the whole process, so Dispose restores the one
 * variable that is changed.
 */
using Zubalo.Desktop.Launch;
using Zubalo.Game.Core;

namespace Zubalo.Desktop.Tests.Launch;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// The double underscore separates the levels of a setting's path, so this names entry 0 of
    /// TimeServers. Only that entry is replaced: "a.test" gives way and "b.test" stays.
    /// </summary>
    private const string Variable = "ZUBALO_TimeServers__0";

    private readonly TemporaryFolder _folder = new();
    private readonly string? _variableBefore = Environment.GetEnvironmentVariable(Variable);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Variable, _variableBefore);
        _folder.Dispose();
    }

    [Fact]
    public void TheEnvironmentAndTheCommandLineOverrideTheFile()
    {
        Environment.SetEnvironmentVariable(Variable, "mine.test");
        var settings = Read(
            """{ "TimeServers": ["a.test", "b.test"], "ServerUrl": "https://file.test", "Developer": { "bSkipDialogs": true } }""",
            server: new Uri("https://asked.test")
        );

        Assert.Equal(["mine.test", "b.test"], settings.TimeServers);
        Assert.Equal("asked.test", settings.ServerUrl?.Host);
        Assert.True(settings.Developer.bSkipDialogs);
    }

    /// <summary>
    /// Reads the settings file that lies beside the test program, not one written by Read.
    /// </summary>
    [Fact]
    public void TheShippedFileAsksForTheBuiltInServer() =>
        Assert.Null(SettingsFile.Read(AppContext.BaseDirectory, new LaunchOptions("", null)).ServerUrl);

    /// <summary>
    /// In turn: text that is no JSON, a word where true or false belongs, and a key that is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "AllowPlainHttp": "perhaps" }""")]
    [InlineData("""{ "CipherKey": "short" }""")]
    public void BadSettingsStopTheLaunchCleanly(string json) => Assert.Throws<LaunchException>(() => Read(json));

    private GameSettings Read(string json, Uri? server = null)
    {
        File.WriteAllText(_folder["appsettings.json"], json);
        return SettingsFile.Read(_folder.FullPath, new LaunchOptions("", server));
    }
}
