using Zubalo.LocalServers;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>
/// The servers that the trials play on: one for both games, or one for each, the two sharing a Redis server as one
/// cluster, so that a room lives on the server of the game that made it and the other game reaches it from its own.
/// </summary>
internal sealed class TrialServers : IDisposable
{
    private readonly RedisProcess? _redis;

    public TrialServers(int count)
    {
        _redis = count > 1 ? new RedisProcess() : null;
        string[] settings = _redis is null ? [] : ["--Redis", _redis.Address];
        Own = new StandaloneServer(settings);
        Other = count > 1 ? new StandaloneServer(settings) : Own;
    }

    /// <summary>The server of the game under trial.</summary>
    public StandaloneServer Own { get; }

    /// <summary>The server of the other game, which makes the room, and so the room's own; the same one when alone.</summary>
    public StandaloneServer Other { get; }

    public bool AreTwo => Own != Other;

    public void Dispose()
    {
        Own.Dispose();
        if (AreTwo)
        {
            Other.Dispose();
        }

        _redis?.Dispose();
    }
}
