using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>
/// One room: its properties, players, master, open flag and the objects that its players made. Each change is applied
/// whole or not at all, and says in an <see cref="Outbox"/> what its members are to hear, in order.
/// </summary>
/// <remarks>One change at a time: the grain that holds it sees to that.</remarks>
internal sealed class RoomRules
{
    private readonly Dictionary<string, RoomValue> _properties;
    private readonly HashSet<string> _lobbyKeys;
    private readonly SortedDictionary<int, Member> _members = [];
    private int _lastActor;

    /// <param name="options">Checked by <see cref="Problem"/>.</param>
    public RoomRules(string name, string gameVersion, RoomCreation options)
    {
        (Name, GameVersion, MaxPlayers, IsOpen) = (name, gameVersion, options.MaxPlayers, options.IsOpen);
        _properties = new(options.Properties);
        _lobbyKeys = [.. options.LobbyKeys];
    }

    public string Name { get; }
    public string GameVersion { get; }
    public int MaxPlayers { get; }
    public bool IsOpen { get; private set; }
    public int MasterActor { get; private set; }
    public int PlayerCount => _members.Count;
    public bool IsEmpty => _members.Count == 0;

    public RoomListing Listing =>
        new(
            Name,
            PlayerCount,
            MaxPlayers,
            IsOpen,
            _properties.Where(entry => _lobbyKeys.Contains(entry.Key)).ToDictionary()
        );

    /// <returns>Why a room cannot be made with these options, or null.</returns>
    public static string? Problem(RoomCreation? options) =>
        options switch
        {
            null => "The room's options are missing.",
            { MaxPlayers: < 0 or > RoomLimits.MaxPlayers } => $"A room holds {RoomLimits.MaxPlayers} players at most.",
            { PlayerTimeToLive: not 0 } => "Players cannot stay in a room after leaving it.",
            { LobbyKeys: null } => "The lobby's keys are missing.",
            { LobbyKeys.Length: > RoomLimits.MaxKeysPerChange } => "There are too many lobby keys.",
            _ => RoomValueCheck.Problem(options.Properties)
                ?? options
                    .LobbyKeys.Select(key => RoomValueCheck.NameProblem(key, RoomLimits.MaxKeyLength))
                    .FirstOrDefault(problem => problem is not null),
        };

    /// <summary>Whether the room takes another player with lobby-visible properties like <paramref name="expected"/>.</summary>
    public bool Admits(IReadOnlyDictionary<string, RoomValue> expected) =>
        IsOpen
        && PlayerCount < Capacity
        && expected.All(entry =>
            _lobbyKeys.Contains(entry.Key)
            && _properties.TryGetValue(entry.Key, out var value)
            && value.Equals(entry.Value)
        );

    /// <summary>Whether the lobby's list shows the key.</summary>
    public bool IsListed(string key) => _lobbyKeys.Contains(key);

    private int Capacity => MaxPlayers is 0 ? RoomLimits.MaxPlayers : MaxPlayers;

    /// <summary>Takes a player in: the joiner hears the room, then every object in it; the others hear of the joiner.</summary>
    /// <returns>False, with nothing sent, when the room is closed or full or the connection is in it already.</returns>
    public bool Join(string connection, string nickName, string userId, Outbox outbox)
    {
        if (!IsOpen || PlayerCount >= Capacity || Find(connection) is not null)
        {
            return false;
        }

        var joiner = new Member(++_lastActor, UniqueName(nickName), userId, connection);
        var others = Connections().ToList();
        _members.Add(joiner.Actor, joiner);
        if (MasterActor == 0)
        {
            MasterActor = joiner.Actor;
        }

        var snapshot = new RoomSnapshot(
            Name,
            joiner.Actor,
            MasterActor,
            MaxPlayers,
            IsOpen,
            new(_properties),
            [.. _members.Values.Select(member => member.Public)]
        );
        outbox.Add(connection, client => client.Joined(snapshot));
        foreach (var (owner, template, data) in _members.Values.SelectMany(member => member.Objects))
        {
            outbox.Add(connection, client => client.Instantiated(owner, template, data));
        }

        var entered = joiner.Public;
        outbox.Add(others, client => client.PlayerEntered(entered));
        return true;
    }

    /// <summary>Lets a player go with its objects. The master passes on first, so the others hear of the leave from the new one.</summary>
    public void Leave(string connection, Outbox outbox)
    {
        if (Find(connection) is not { } leaver)
        {
            return;
        }

        _members.Remove(leaver.Actor);
        if (MasterActor == leaver.Actor)
        {
            MasterActor = _members.Keys.FirstOrDefault();
        }

        outbox.Add(connection, client => client.LeftRoom());
        var (actor, master) = (leaver.Actor, MasterActor);
        outbox.Add(Connections(), client => client.PlayerLeft(actor, master));
    }

    /// <summary>Applies <paramref name="changes"/> together if every key of <paramref name="expected"/> holds its value; otherwise drops them silently.</summary>
    /// <remarks>What <see cref="MasterKeys"/> keeps for the master is refused from anyone else.</remarks>
    public void SetProperties(
        string connection,
        Dictionary<string, RoomValue> changes,
        Dictionary<string, RoomValue>? expected,
        Outbox outbox
    )
    {
        if (Present(connection, outbox) is not { } member)
        {
            return;
        }

        if (
            expected is not null
            && !expected.All(entry => _properties.TryGetValue(entry.Key, out var held) && held.Equals(entry.Value))
        )
        {
            return;
        }

        if (member.Actor != MasterActor && MasterKeys.Problem(member.Actor, changes, HeldInt) is { } problem)
        {
            outbox.Refuse(connection, problem);
            return;
        }

        if (Overflows(_properties, changes))
        {
            outbox.Refuse(connection, "The room holds too many properties.");
            return;
        }

        foreach (var (key, value) in changes)
        {
            _properties[key] = value;
        }

        var (writer, applied) = (member.Actor, new Dictionary<string, RoomValue>(changes));
        outbox.Add(Connections(), client => client.RoomPropertiesChanged(writer, applied));
    }

    public void SetPlayerProperties(string connection, Dictionary<string, RoomValue> changes, Outbox outbox)
    {
        if (Present(connection, outbox) is not { } member)
        {
            return;
        }

        if (Overflows(member.Properties, changes))
        {
            outbox.Refuse(connection, "A player holds too many properties.");
            return;
        }

        foreach (var (key, value) in changes)
        {
            member.Properties[key] = value;
        }

        var (actor, applied) = (member.Actor, new Dictionary<string, RoomValue>(changes));
        outbox.Add(Connections(), client => client.PlayerPropertiesChanged(actor, applied));
    }

    public void SetOpen(string connection, bool isOpen, Outbox outbox)
    {
        if (Present(connection, outbox) is null)
        {
            return;
        }

        IsOpen = isOpen;
        outbox.Add(Connections(), client => client.OpenChanged(isOpen));
    }

    /// <summary>Makes an object of the caller's on every member, and keeps it for whoever joins while the caller stays.</summary>
    public void Instantiate(string connection, string template, RoomValue[] data, Outbox outbox)
    {
        if (Present(connection, outbox) is not { } member)
        {
            return;
        }

        if (member.Objects.Count >= RoomLimits.MaxObjectsPerPlayer)
        {
            outbox.Refuse(connection, $"A player has {RoomLimits.MaxObjectsPerPlayer} object at most.");
            return;
        }

        var actor = member.Actor;
        member.Objects.Add((actor, template, data));
        outbox.Add(Connections(), client => client.Instantiated(actor, template, data));
    }

    /// <summary>Passes a call of the caller's object to the other members only.</summary>
    public void Call(string connection, string method, RoomValue[] arguments, Outbox outbox)
    {
        if (Present(connection, outbox) is { } member)
        {
            var actor = member.Actor;
            outbox.Add(Connections(except: connection), client => client.Called(actor, method, arguments));
        }
    }

    public void Stream(string connection, int first, int second, Outbox outbox)
    {
        if (Present(connection, outbox) is { } member)
        {
            var actor = member.Actor;
            outbox.Add(Connections(except: connection), client => client.Streamed(actor, first, second));
        }
    }

    private int? HeldInt(string key) =>
        _properties.TryGetValue(key, out var value) && value.Kind == RoomValueKind.Int ? (int)value.Number : null;

    private static bool Overflows(Dictionary<string, RoomValue> held, Dictionary<string, RoomValue> changes) =>
        held.Count + changes.Keys.Count(key => !held.ContainsKey(key)) > RoomLimits.MaxKeys;

    public bool Holds(string connection) => Find(connection) is not null;

    private Member? Find(string connection) =>
        _members.Values.FirstOrDefault(member => member.Connection == connection);

    private Member? Present(string connection, Outbox outbox)
    {
        var member = Find(connection);
        if (member is null)
        {
            outbox.Refuse(connection, "Not in this room.");
        }

        return member;
    }

    private IEnumerable<string> Connections(string? except = null) =>
        _members.Values.Select(member => member.Connection).Where(connection => connection != except);

    /// <summary>The name, or with the lowest number after it that no other player has.</summary>
    private string UniqueName(string nickName)
    {
        var taken = _members.Values.Select(member => member.NickName).ToHashSet();
        var name = nickName;
        for (var number = 2; taken.Contains(name); number++)
        {
            name = $"{nickName}{number}";
        }

        return name;
    }

    private sealed record Member(int Actor, string NickName, string UserId, string Connection)
    {
        public Dictionary<string, RoomValue> Properties { get; } = [];

        public List<(int Owner, string Template, RoomValue[] Data)> Objects { get; } = [];

        public RoomMember Public => new(Actor, NickName, UserId, new(Properties));
    }
}
