using Zubalo.Desktop.Launch;
using Zubalo.Desktop.Storage;

namespace Zubalo.Desktop.Tests.Launch;

public sealed class DesktopCommandTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly StringWriter _errors = new();
    private readonly List<string> _alerts = [];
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

    [Theory]
    [InlineData("--fast")]
    [InlineData("--data")]
    [InlineData("--server nowhere")]
    [InlineData("--server file:///etc")]
    public void ABadOptionIsRefusedInOneLine(string line) => AssertRefused("--help", line.Split(' '));

    [Fact]
    public void ADataFolderThatCannotBeMadeIsRefusedInOneLine()
    {
        File.WriteAllText(_folder["file"], "");
        AssertRefused("Cannot write", "--data", _folder["file/game"]);
        // Started from a desktop icon, the player sees no error stream.
        Assert.Equal([_errors.ToString().TrimEnd()], _alerts);
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstHasEnded()
    {
        using (DataFolder.Open(_folder.FullPath))
        {
            AssertRefused("already running", "--data", _folder.FullPath);
        }
        Assert.Equal(0, Run("--data", _folder.FullPath));
    }

    private void AssertRefused(string reason, params string[] args)
    {
        Assert.NotEqual(0, Run(args));
        Assert.Null(_launched);
        Assert.Contains(reason, Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }

    private int Run(params string[] args) => DesktopCommand.Run(args, Play, TextWriter.Null, _errors, _alerts.Add);

    private void Play(LaunchOptions options)
    {
        using var folder = DataFolder.Open(options.DataFolder);
        _launched = options;
    }
}
