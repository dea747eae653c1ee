using Microsoft.AspNetCore.SignalR;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>
/// Counts the players of one game version and lists its rooms, telling those who watch at most once a second. Once
/// nobody of its version is online and no room is listed, it goes, so that versions that nobody plays cost nothing.
/// </summary>
/// <remarks>
/// What it tells goes without its waiting for anyone's socket, so that a game that stops reading holds up no turn. The
/// rooms of a server that the cluster has found dead leave the list at its next telling.
/// </remarks>
internal sealed class LobbyGrain(
    IHubContext<RoomsHub, IRoomsReceiver> hub,
    IClusterMembershipService membership,
    SendQueues queues
) : Grain, ILobbyGrain
{
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(1);

    // In the order in which they were first listed, so that the longest waiting is found first.
    private readonly Dictionary<string, RoomListing> _rooms = [];

    /// <summary>The server of each listed room.</summary>
    private readonly Dictionary<string, SiloAddress> _servers = [];

    /// <summary>The cluster as it was when the rooms' servers were last looked over.</summary>
    private MembershipVersion _cluster = MembershipVersion.MinValue;
    private readonly HashSet<string> _online = [];
    private readonly HashSet<string> _watchers = [];
    private bool _countsChanged;
    private bool _listChanged;

    public static string OnlineGroup(string gameVersion) => $"online/{gameVersion}";

    public static string LobbyGroup(string gameVersion) => $"lobby/{gameVersion}";

    private string GameVersion => this.GetPrimaryKeyString();

    private int PlayersInRooms => _rooms.Values.Sum(room => room.PlayerCount);

    public override Task OnActivateAsync(CancellationToken cancellationToken)
    {
        this.RegisterGrainTimer(Tell, new GrainTimerCreationOptions(Pace, Pace) { KeepAlive = true });
        return Task.CompletedTask;
    }

    public Task<(int PlayersInRooms, int PlayersOnline)> Online(string connection)
    {
        _countsChanged |= _online.Add(connection);
        return Task.FromResult((PlayersInRooms, _online.Count));
    }

    public Task Offline(string connection)
    {
        _countsChanged |= _online.Remove(connection);
        _watchers.Remove(connection);
        GoWhenIdle();
        return Task.CompletedTask;
    }

    public Task Add(RoomListing room, SiloAddress server) => Listed(room, server);

    public Task Listed(RoomListing room, SiloAddress server)
    {
        var before = _rooms.GetValueOrDefault(room.Name);
        if (room.PlayerCount == 0)
        {
            _rooms.Remove(room.Name);
            _servers.Remove(room.Name);
        }
        else
        {
            _rooms[room.Name] = room;
            _servers[room.Name] = server;
        }

        _countsChanged |= before?.PlayerCount != room.PlayerCount;
        _listChanged = true;
        GoWhenIdle();
        return Task.CompletedTask;
    }

    public Task<string[]> Candidates(Dictionary<string, RoomValue> expected) =>
        Task.FromResult<string[]>([
            .. _rooms
                .Values.Where(room =>
                    room.IsOpen
                    && room.PlayerCount < (room.MaxPlayers is 0 ? RoomLimits.MaxPlayers : room.MaxPlayers)
                    && expected.All(entry =>
                        room.Properties.TryGetValue(entry.Key, out var value) && value.Equals(entry.Value)
                    )
                )
                .Select(room => room.Name),
        ]);

    public Task Watch(string connection)
    {
        _watchers.Add(connection);
        queues.Forget(hub.Clients.Client(connection).RoomsListed(List()));
        return Task.CompletedTask;
    }

    public Task Unwatch(string connection)
    {
        _watchers.Remove(connection);
        return Task.CompletedTask;
    }

    private Task Tell(CancellationToken cancellation)
    {
        UnlistTheDead();
        if (_countsChanged)
        {
            _countsChanged = false;
            queues.Forget(hub.Clients.Group(OnlineGroup(GameVersion)).Counted(PlayersInRooms, _online.Count));
        }

        if (_listChanged && _watchers.Count > 0)
        {
            _listChanged = false;
            queues.Forget(hub.Clients.Clients([.. _watchers]).RoomsListed(List()));
        }

        return Task.CompletedTask;
    }

    /// <summary>Drops the rooms whose servers have died since the cluster was last looked at: they went with them.</summary>
    private void UnlistTheDead()
    {
        var cluster = membership.CurrentSnapshot;
        if (cluster.Version == _cluster)
        {
            return;
        }

        _cluster = cluster.Version;
        string[] gone =
        [
            .. _servers.Where(room => cluster.GetSiloStatus(room.Value) is SiloStatus.Dead).Select(room => room.Key),
        ];
        foreach (var room in gone)
        {
            _rooms.Remove(room);
            _servers.Remove(room);
        }

        if (gone.Length > 0)
        {
            (_countsChanged, _listChanged) = (true, true);
            GoWhenIdle();
        }
    }

    /// <summary>With nobody to count, list or tell, nothing here is worth keeping: the next call finds a new lobby.</summary>
    private void GoWhenIdle()
    {
        if (_online.Count == 0 && _rooms.Count == 0 && _watchers.Count == 0)
        {
            this.DeactivateOnIdle();
        }
    }

    private RoomListing[] List() => [.. _rooms.Values.Take(RoomLimits.MaxRoomsListed)];
}
