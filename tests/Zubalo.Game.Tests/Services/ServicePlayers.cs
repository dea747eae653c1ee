namespace Zubalo.Game.Tests.Services;

/// <summary>Games that have started their services and loaded no scene.</summary>
internal static class ServicePlayers
{
    /// <summary>Ample for any exchange with the server, since the driver holds each frame for its answers.</summary>
    private const int SettlingFrames = 30;

    /// <summary>
    /// Longer than any request may take before it fails, so that however busy the machine, the driver holds the frame
    /// until each answer or failure and no request takes game time.
    /// </summary>
    public static readonly TimeSpan RequestPatience = 2 * ServerClient.TimeOut;

    public static Player Start(ServerClient? server = null, Action<GameData>? prepare = null) =>
        Player
            .Start(
                new GameLaunch { Place = "", Prepare = prepare },
                new PlayerOptions { Server = server, BackgroundPatience = RequestPatience }
            )
            .Settle();

    public static Player Settle(this Player player) => player.Step(SettlingFrames);

    /// <summary>Also makes this player's game the one that static members speak of.</summary>
    public static GameSession Controller(this Player player)
    {
        player.World.MakeCurrent();
        return GameSession.Instance;
    }

    /// <summary>The reader of the server's state that the start-up asked.</summary>
    public static IServerVariables ServerState(this Player player)
    {
        player.World.MakeCurrent();
        return MainController.Instance.serverVars;
    }

    public static void HasLogged(this Player player, string text) =>
        Assert.Contains(player.Log.Lines, line => line.Contains(text, StringComparison.Ordinal));
}
