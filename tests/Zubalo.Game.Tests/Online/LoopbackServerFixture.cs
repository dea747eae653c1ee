using Zubalo.Game.Tests.Services.Rooms;

namespace Zubalo.Game.Tests.Online;

/// <summary>One server for a class of tests, each of whose players has an account of its own.</summary>
/// <remarks>Its rooms start with their first connection, which is made here, so that no test waits on the start.</remarks>
public sealed class LoopbackServerFixture : IDisposable
{
    public LoopbackServerFixture()
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (!Connects())
        {
            Assert.True(DateTime.UtcNow < deadline, "The rooms of the server never started.");
        }
    }

    public LoopbackServer Server { get; } = new();

    public void Dispose() => Server.Dispose();

    private bool Connects()
    {
        using var probe = new RoomsPlayer(Server, "Probe");
        probe.Rooms.ConnectUsingSettings();
        RoomsPlayer.Until(
            () => probe.Heard.Has("connected") || probe.Heard.Lines.Any(line => line.StartsWith("disconnected")),
            probe
        );
        return probe.Heard.Has("connected");
    }
}
