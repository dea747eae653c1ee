using Zubalo.LocalServers;
using Zubalo.Protocol;

namespace Zubalo.Playtest.Driver;

/// <summary>
/// Standalone servers in processes of their own on one Redis and one PostgreSQL database, as an operator runs several:
/// one player base and one cluster of rooms. Each new account goes to the next server in turn.
/// </summary>
public sealed class ServerCluster : IPlayerBase, IDisposable
{
    private readonly RedisProcess _redis = new();
    private readonly PostgresProcess _database = new();
    private readonly List<StandaloneServer> _servers = [];
    private readonly List<ServerClient> _clients = [];

    public ServerCluster(int servers)
    {
        try
        {
            for (var server = 0; server < servers; server++)
            {
                _servers.Add(StandaloneServer.StartAsync(_redis.Address, _database.NewDatabase()).Result);
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ServerClient NewAccount()
    {
        var server = _servers[_clients.Count % _servers.Count];
        _clients.Add(new(Task.FromResult(server.Address), PlayerSecret.Create()));
        return _clients[^1];
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        _servers.ForEach(server => server.Dispose());
        _database.Dispose();
        _redis.Dispose();
    }
}
