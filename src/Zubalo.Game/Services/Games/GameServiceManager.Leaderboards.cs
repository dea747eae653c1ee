/*
 * Ties the game's leaderboards to the ids of the service and fetches the player's own score.
 * LoadUserScore starts the request and returns at once; when the reply comes, Announce packs it
 * into a LeaderboardData and hands it to the listeners found in the scenes at that moment, so they
 * need no registration.
 */
using Zubalo.Protocol;

namespace Zubalo.Game.Services;

public sealed partial class GameServiceManager
{
    public enum LEADERBOARDS
    {
        SINGLEPLAYER_CARRIER,
        MULTIPLAYER_GEMS,
        MULTIPLAYER_COOP,
        MULTIPLAYER_VERSUS,
        MULTIPLAYER_KOTO,
    }

    public static string GetLeaderboardID(LEADERBOARDS lb) =>
        lb switch
        {
            LEADERBOARDS.SINGLEPLAYER_CARRIER => LeaderboardIds.Career,
            LEADERBOARDS.MULTIPLAYER_GEMS => LeaderboardIds.Gems,
            LEADERBOARDS.MULTIPLAYER_COOP => LeaderboardIds.Coop,
            LEADERBOARDS.MULTIPLAYER_VERSUS => LeaderboardIds.Versus,
            LEADERBOARDS.MULTIPLAYER_KOTO => LeaderboardIds.Koto,
            _ => "",
        };

    /// <summary>Asks for the player's score, which every <see cref="ILeaderBoardListener"/> gets. False when signed out.</summary>
    public bool LoadUserScore(LEADERBOARDS lb)
    {
        // True means only that the request was started; whether it succeeded comes later, in
        // mLoadResult.
        if (Connected)
        {
            Run(
                server
                    .GetLeaderboard(GetLeaderboardID(lb))
                    .Await("Could not load a score", reply => Announce(lb, reply.Value))
            );
        }
        return Connected;
    }

    private static void Announce(LEADERBOARDS lb, Leaderboard? board)
    {
        // Three outcomes can be told apart: no board is a failed load, a board without an own
        // score is a good load with count 0, and an own score gives count 1.
        var data = new LeaderboardData(
            lb,
            mId: board?.Id ?? "",
            mLoadResult: board is not null,
            mApproxCount: board?.Own is null ? 0u : 1u,
            mTitle: board?.Title ?? "",
            mPlayerScore: board?.Own
        );
        var listeners = World.Scenes.FindAll<ILeaderBoardListener>();
        Log.Info($"Found {listeners.Count} ILeaderBoardListener !");
        foreach (var listener in listeners)
        {
            Log.Info($"Notifying ILeaderBoardListener : {listener} ");
            listener.OnLoaderboardLoaded(data);
        }
    }
}
