/*
 * Builds the server's paths from shared prefixes, so that a change to Games moves sign-in,
 * achievements, leaderboards, snapshots and the rooms hub together.
 */
namespace Zubalo.Protocol;

/// <summary>The server's paths. All below <see cref="Games"/> need the player's secret as a bearer token.</summary>
public static class Routes
{
    public const string State = "/state/android";
    public const string RemoteSettings = "/config";
    public const string Redeem = "/redeem";

    public const string Games = "/games";
    public const string SignIn = Games + "/sign-in";
    public const string Achievements = Games + "/achievements";
    public const string Leaderboards = Games + "/leaderboards";
    public const string Snapshots = Games + "/snapshots";

    public static string Leaderboard(string id) => $"{Leaderboards}/{id}";

    public static string Snapshot(string name) => $"{Snapshots}/{name}";

    /// <summary>
    /// Extends the snapshot's own path: the name "a" gives "/games/snapshots/a/data", and its cover
    /// sits beside it.
    /// </summary>
    public static string SnapshotData(string name) => $"{Snapshot(name)}/data";

    public static string SnapshotCover(string name) => $"{Snapshot(name)}/cover";
}
