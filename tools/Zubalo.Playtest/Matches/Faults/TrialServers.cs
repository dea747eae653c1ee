using Zubalo.LocalServers;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>
/// The servers that the trials play on: one for both games, or one for each, the two sharing a Redis server as one
/// cluster, so that a room lives on the server of the game that made it and the other game reaches it from its own.
/// Their Redis keeps what it holds on disk, as a cluster's should, so that it can stop and come back.
/// </summary>
internal sealed class TrialServers : IDisposable
{
    public TrialServers(int count)
    {
        Redis = count > 1 ? new RedisProcess(keepsData: true) : null;
        string[] settings = Redis is null ? [] : ["--Redis", Redis.Address];
        Own = new StandaloneServer(settings);
        Other = count > 1 ? new StandaloneServer(settings) : Own;
    }

    /// <summary>The server of the game under trial.</summary>
    public StandaloneServer Own { get; }

    /// <summary>The server of the other game, which makes the room, and so the room's own; the same one when alone.</summary>
    public StandaloneServer Other { get; }

    public bool AreTwo => Own != Other;

    /// <summary>The cluster's Redis server, when there are two.</summary>
    public RedisProcess? Redis { get; }

    public void Dispose()
    {
        Own.Dispose();
        if (AreTwo)
        {
            Other.Dispose();
        }

        Redis?.Dispose();
    }
}
