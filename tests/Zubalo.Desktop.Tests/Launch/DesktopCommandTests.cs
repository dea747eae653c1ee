/*
 * Runs DesktopCommand with different arguments and checks the exit code, the error text and the
 * options that reach the game. Play stands in for the game: it opens the data folder as a game
 * would and then records the options in _launched. Most tests go through Run or AssertRefused,
 * while one starts the real program twice to check that the data folder is also guarded between
 * processes.
 */
using System.Diagnostics;
using Zubalo.Desktop.Launch;
using Zubalo.Desktop.Storage;
using Zubalo.Game.Developer;
using Zubalo.Game.Tables;

namespace Zubalo.Desktop.Tests.Launch;

public sealed class DesktopCommandTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly StringWriter _errors = new();
    private readonly List<string> _alerts = [];
    /// <summary>
    /// Stays null until Play has opened its data folder, and so tells whether a game was started.
    /// </summary>
    private LaunchOptions? _launched;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheOptionsReachTheGame()
    {
        Assert.Equal(0, Run("--data", _folder["game"], "--server", "https://example.test/"));
        Assert.Equal(new LaunchOptions(_folder["game"], new Uri("https://example.test/")), _launched);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("--version")]
    public void AskingAboutTheGameDoesNotStartIt(string option)
    {
        Assert.Equal(0, Run(option));
        Assert.Null(_launched);
    }

    /// <summary>
    /// Each line is split at its spaces into arguments, so a lone "--data" is an option without its
    /// value. The one line of error must point to --help.
    /// </summary>
    [Theory]
    [InlineData("--fast")]
    [InlineData("--data")]
    [InlineData("--server nowhere")]
    [InlineData("--server file:///etc")]
    [InlineData("--scene title")]
    [InlineData("--scene design-stage --island ISLAND_VILLAGE")]
    [InlineData("--island nowhere")]
    public void ABadOptionIsRefusedInOneLine(string line) => AssertRefused("--help", line.Split(' '));

    [Fact]
    public void ADeveloperSceneOpensOnAnIslandInAScratchFolderBesideThePlayers()
    {
        var player = _folder["player"];

        // The island is found although its name is given in lower case.
        Assert.Equal(0, Run("--scene", "scroll", "--island", "island_dino"));

        Assert.Equal(new LaunchOptions(null, null, "scroll", ISLANDS.ISLAND_DINO), _launched);
        // The scratch folder's name is the player's with "-developer" added, so it lies beside
        // that folder and not in it. A folder named in the options goes before it.
        Assert.Equal(Path.Combine(player + "-developer", "scroll"), _launched!.FolderFor(false, player));
        Assert.Equal(_folder["named"], (_launched with { DataFolder = _folder["named"] }).FolderFor(false, player));
    }

    [Fact]
    public void EditModeAloneAlsoKeepsAwayFromThePlayersFolder()
    {
        // No scene is named here, so edit mode by itself must lead to the scratch folder.
        var game = new LaunchOptions(null, null);

        Assert.Equal(_folder["player"], game.FolderFor(editMode: false, _folder["player"]));
        Assert.Equal(
            Path.Combine(_folder["player"] + "-developer", "edit-mode"),
            game.FolderFor(true, _folder["player"])
        );
    }

    [Fact]
    public void TheHelpNamesEveryDeveloperScene()
    {
        // Run throws the normal output away, so this test calls the command with a writer of its
        // own.
        var output = new StringWriter();
        Assert.Equal(0, DesktopCommand.Run(["--help"], Play, output, _errors));
        Assert.All(DeveloperScenes.All, scene => Assert.Contains(scene, output.ToString()));
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsRefusedInOneLine()
    {
        // A file stands where a parent folder is needed, so "file/game" cannot be created.
        File.WriteAllText(_folder["file"], "");
        AssertRefused("Cannot write", "--data", _folder["file/game"]);
        // Started from a desktop icon, the player sees no error stream.
        Assert.Equal([_errors.ToString().TrimEnd()], _alerts);
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstHasEnded()
    {
        // The open DataFolder keeps a second one out until it is disposed; after the block the
        // same arguments must succeed.
        using (DataFolder.Open(_folder.FullPath))
        {
            AssertRefused("already running", "--data", _folder.FullPath);
        }
        Assert.Equal(0, Run("--data", _folder.FullPath));
    }

    [Fact]
    public void AGameInAnotherProcessIsRefusedUntilTheFirstHasEnded()
    {
        using (DataFolder.Open(_folder.FullPath))
        {
            Assert.Contains("already running", StartGameProcess());
        }

        // It gets further, to where a test has no display to give it.
        Assert.DoesNotContain("already running", StartGameProcess());
    }

    /// <returns>What it wrote to its error stream.</returns>
    private string StartGameProcess()
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { Path.Join(AppContext.BaseDirectory, "Zubalo.Desktop.dll"), "--data", _folder.FullPath },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Without these variables the program on Linux ends with an error instead of opening a
        // window and running on, so even the run that gets past the folder check has a failing
        // exit code.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // Both streams are read at the same time. Were they read one after the other, the program
        // could block on a full error pipe while the test waited for its output to end.
        var errors = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.NotEqual(0, game.ExitCode);
        return errors.Result;
    }

    /// <summary>
    /// Can serve once in a test, since _errors keeps the text of earlier runs and must hold a
    /// single line here.
    /// </summary>
    private void AssertRefused(string reason, params string[] args)
    {
        Assert.NotEqual(0, Run(args));
        Assert.Null(_launched);
        Assert.Contains(reason, Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }

    private int Run(params string[] args) => DesktopCommand.Run(args, Play, TextWriter.Null, _errors, _alerts.Add);

    private void Play(LaunchOptions options)
    {
        // The folder is opened before the options are recorded, so a refused folder leaves
        // _launched null. It is released on return, which lets a later run open it.
        using var folder = DataFolder.Open(options.DataFolder ?? _folder["player"]);
        _launched = options;
    }
}
