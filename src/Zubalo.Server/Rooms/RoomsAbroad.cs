namespace Zubalo.Server.Rooms;

/// <summary>
/// The rooms of this server that hold games connected to another, by that server, so that when one goes its games
/// can be let go from every room that they were in.
/// </summary>
internal sealed class RoomsAbroad
{
    private readonly Lock _lock = new();
    private readonly Dictionary<SiloAddress, HashSet<string>> _rooms = [];

    public void Add(SiloAddress server, string room)
    {
        lock (_lock)
        {
            if (!_rooms.TryGetValue(server, out var rooms))
            {
                _rooms[server] = rooms = [];
            }

            rooms.Add(room);
        }
    }

    public void Remove(SiloAddress server, string room)
    {
        lock (_lock)
        {
            if (_rooms.TryGetValue(server, out var rooms) && rooms.Remove(room) && rooms.Count == 0)
            {
                _rooms.Remove(server);
            }
        }
    }

    /// <summary>Forgets the server, and returns the rooms that held its games.</summary>
    public string[] Take(SiloAddress server)
    {
        lock (_lock)
        {
            return _rooms.Remove(server, out var rooms) ? [.. rooms] : [];
        }
    }
}
