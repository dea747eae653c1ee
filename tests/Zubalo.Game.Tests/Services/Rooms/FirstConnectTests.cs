namespace Zubalo.Game.Tests.Services.Rooms;

/// <summary>The first games to reach a fresh server, which neither knows their accounts nor has started its rooms.</summary>
public sealed class FirstConnectTests
{
    [Fact]
    public void AGameConnectsBeforeItsOwnSignInHasReachedTheServer()
    {
        using var server = PatientServer.Start();
        using var ann = new RoomsPlayer(server, "Ann");
        using var bob = new RoomsPlayer(server, "Bob");
        ann.Rooms.ConnectUsingSettings();
        bob.Rooms.ConnectUsingSettings();
        // No frame has run yet, so neither game has begun the sign-in that it makes at start.
        Thread.Sleep(TimeSpan.FromSeconds(1));

        RoomsPlayer.Until(() => ann.Heard.Lines.Count > 0 && bob.Heard.Lines.Count > 0, ann, bob);

        Assert.Equal(["connected"], ann.Heard.Lines);
        Assert.Equal(["connected"], bob.Heard.Lines);
    }
}
