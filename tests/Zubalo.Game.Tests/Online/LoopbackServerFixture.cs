using Zubalo.Game.Tests.Services.Rooms;
using Zubalo.Server;

namespace Zubalo.Game.Tests.Online;

/// <summary>One server for the tests of matches, each of whose players has an account of its own.</summary>
/// <remarks>
/// Its rooms start with their first connection, which is made here, so that no test waits on the start. Each server runs
/// rooms of its own in the test process, so the tests of matches share one and take turns on it.
/// </remarks>
public sealed class LoopbackServerFixture : IDisposable
{
    /// <summary>A connect that the game gave up on is tried again, a few times.</summary>
    private const int Tries = 3;

    public LoopbackServerFixture() =>
        Assert.True(Enumerable.Range(0, Tries).Any(_ => Connects()), "The rooms of the server never started.");

    /// <summary>Every player of every match test is a new account from the one loopback address, so none is turned away.</summary>
    public LoopbackServer Server { get; } = PatientServer.Start(new() { AccountsPerHour = int.MaxValue });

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

[CollectionDefinition(Name)]
public sealed class MatchServer : ICollectionFixture<LoopbackServerFixture>
{
    public const string Name = "Matches on one server";
}
