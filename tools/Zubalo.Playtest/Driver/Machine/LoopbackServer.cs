using Zubalo.Protocol;
using Zubalo.Server;

namespace Zubalo.Playtest.Driver;

/// <summary>The real server in a temporary folder, for <see cref="PlayerOptions.Server"/>. It announces no event unless told to.</summary>
public sealed class LoopbackServer : IPlayerBase, IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zubalo-server-");
    private readonly List<ServerClient> _clients = [];
    private readonly EmbeddedServer _server;

    /// <param name="time">The server's clock, which players may share through <see cref="PlayerOptions.Clock"/>.</param>
    public LoopbackServer(ServerSettings? settings = null, TimeProvider? time = null) =>
        _server = new(_folder.FullName, (settings ?? new()) with { Calendar = [] }, time);

    public Task<Uri> Address => _server.Address;

    /// <summary>A new identity. Players who are given the same one are one person on two machines.</summary>
    public ServerClient NewAccount()
    {
        _clients.Add(new(Address, PlayerSecret.Create()));
        return _clients[^1];
    }

    /// <summary>Goes away under the players' feet.</summary>
    public void Stop() => _server.DisposeAsync().AsTask().Wait();

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        Stop();
        _folder.Delete(recursive: true);
    }
}
