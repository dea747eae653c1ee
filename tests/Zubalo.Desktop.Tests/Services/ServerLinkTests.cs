/*
 * Signs in and stores snapshots through ServerLink, against the server it runs itself or an
 * EmbeddedServer started by the test. The player's identity is a file in the data folder, so links
 * on the same folder, or on a copy of that file, must be the same player. Other tests damage the
 * identity or the database, and one checks which server addresses the settings accept.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Zubalo.Desktop.Services;
using Zubalo.Game.Core;
using Zubalo.Server;

namespace Zubalo.Desktop.Tests.Services;

public sealed class ServerLinkTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task TheEmbeddedServerKnowsThePlayerAgainAndIsTheLastTimeServer()
    {
        // This link is closed before the next one opens, so the name can only be known again from
        // what lies in the folder.
        var name = await SignIn();
        using var link = Link(new() { TimeServers = ["first"] });

        Assert.Equal(name, (await link.Client.SignIn()).Value?.DisplayName);
        Assert.Equal("first", link.Settings.TimeServers[0]);
        // The link has put its own server after the configured one, at index 1. It reads the same
        // machine's clock, so the offset must be near zero.
        var offset = await new SntpTimeSource(link.Settings.TimeServers[1]).MeasureOffsetAsync(TimeProvider.System);
        Assert.InRange(offset.TotalMinutes, -1, 1);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(_folder[Identity.FileName])
            );
        }
    }

    [Fact]
    public async Task ACopiedIdentityTakesThePlayersSnapshotsToASecondDataFolderAndIsKeptToItsOwner()
    {
        using var serverFolder = new TemporaryFolder();
        using var secondFolder = new TemporaryFolder();
        // Declared before both links, and so disposed after them.
        await using var server = new EmbeddedServer(serverFolder.FullPath, new ServerSettings());
        var settings = new GameSettings { ServerUrl = await server.Address };
        using var first = Link(settings);
        await first.Client.SignIn();
        await first.Client.CommitSnapshot("save", new(0, "A save", 10, [], [1, 2, 3]));

        var copy = secondFolder[Identity.FileName];
        File.Copy(_folder[Identity.FileName], copy);
        // The copy is opened up to everybody on purpose, to show that opening a link on it narrows
        // the rights to the owner again.
        const UnixFileMode ReadableByAll =
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(copy, ReadableByAll);
        }
        using var second = new ServerLink(settings, secondFolder.FullPath, NullLogger.Instance);

        // The second folder holds nothing but the copied identity, so the snapshot must come from
        // the server.
        Assert.Equal([1, 2, 3], (await second.Client.ReadSnapshot("save")).Value);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(copy));
        }
    }

    [Fact]
    public async Task ADamagedIdentityIsSetAside()
    {
        // Sign-in must still succeed, and the unreadable text must survive in some file whose name
        // starts with "identity.".
        await File.WriteAllTextAsync(_folder[Identity.FileName], "half a secr");

        Assert.NotNull(await SignIn());
        Assert.Contains("half a secr", Directory.GetFiles(_folder.FullPath, "identity.*").Select(File.ReadAllText));
    }

    [Fact]
    public async Task AServerThatCannotStartFailsItsRequests()
    {
        // The folder's database file is no database, so the link's server cannot start. The
        // request must then come back without a value instead of throwing.
        await File.WriteAllTextAsync(_folder["server.db"], "This is not a database, and never was one.");

        Assert.Null(await SignIn());
    }

    /// <summary>
    /// Plain HTTP is accepted for this machine's own address, but for another host only with
    /// AllowPlainHttp; HTTPS needs no permission.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5180", false, true)]
    [InlineData("https://zubalo.example", false, true)]
    [InlineData("http://zubalo.example", false, false)]
    [InlineData("http://zubalo.example", true, true)]
    public void PlainHttpLeavesTheMachineOnlyWhenAllowed(string url, bool allowed, bool accepted) =>
        Assert.Equal(
            accepted,
            new GameSettings { ServerUrl = new(url), AllowPlainHttp = allowed }.FindProblem() is null
        );

    private ServerLink Link(GameSettings settings) => new(settings, _folder.FullPath, NullLogger.Instance);

    /// <summary>
    /// Opens a link for this one request and closes it again. Gives null when the sign-in brought
    /// no value.
    /// </summary>
    private async Task<string?> SignIn()
    {
        using var link = Link(new());
        return (await link.Client.SignIn()).Value?.DisplayName;
    }
}
