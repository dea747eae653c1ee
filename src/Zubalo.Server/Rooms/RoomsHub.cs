using System.Security.Cryptography;
using Microsoft.AspNetCore.SignalR;
using Zubalo.Protocol.Rooms;
using Zubalo.Server.Games;

namespace Zubalo.Server.Rooms;

/// <summary>
/// Where games meet. It checks every call against what the caller may do and hands it to the room or lobby that it
/// concerns; a refused call changes nothing and tells only its caller why.
/// </summary>
internal sealed class RoomsHub(
    RoomsSilo silo,
    SendQueues queues,
    Sessions sessions,
    TimeProvider time,
    FailureLog failures,
    ServerSettings settings,
    ILogger<RoomsHub> log
) : Hub<IRoomsReceiver>, IRoomsHub
{
    private const string SessionKey = "rooms";

    private const string NotInRoom = "Not in a room.";

    /// <summary>How often a room is tried that the cluster could not place or list, and how long between.</summary>
    /// <remarks>
    /// A room cannot be listed while the lobby's server is dying and the cluster is not yet sure of it, which takes it
    /// 10 to 15 s, and minutes on a busy machine: the tries last two minutes, so that the room is made once it is sure.
    /// </remarks>
    private const int CreationTries = 240;

    private static readonly TimeSpan CreationPause = TimeSpan.FromMilliseconds(500);

    private Session Session => (Session)Context.Items[SessionKey]!;

    private string Connection => Context.ConnectionId;

    public override async Task OnConnectedAsync()
    {
        var account = Context.GetHttpContext()?.Features.Get<Account>();
        if (account is null)
        {
            Context.Abort();
            return;
        }

        var connection = Connection;
        Session? session = null;
        session = new Session(
            account.Id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            account.Player,
            time,
            failures,
            log,
            settings.CallsPerSecond,
            room => sessions.Gone(connection, session!, room)
        );
        Context.Items[SessionKey] = session;
        sessions.Add(connection, session);
        queues.Open(Connection, Context.Abort);
        await base.OnConnectedAsync();
    }

    /// <remarks>Each step of the clean-up goes on when one before it fails, as it may while a server of the cluster dies.</remarks>
    public override async Task OnDisconnectedAsync(Exception? exception)
    {
        queues.Close(Connection);
        sessions.Remove(Connection);
        if (
            Context.Items.TryGetValue(SessionKey, out var found)
            && found is Session { GameVersion: { } version } session
        )
        {
            await session.Delivered();
            if (session.Room is { } room)
            {
                await Step("leave its room", async () => await (await silo.Room(room)).Leave(Connection));
                await Step("free its seat", async () => await (await silo.Seat(session.Player)).Free(Connection));
            }

            await Step("go offline", () => silo.Offline(Connection, version));
        }

        await base.OnDisconnectedAsync(exception);
    }

    private async Task Step(string what, Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            failures.Warn(log, $"A game could not {what}", failure.Message);
        }
    }

    /// <returns>Null when refused: the caller hears why, and may say hello again within its rate.</returns>
    public async Task<Welcome?> Hello(string gameVersion, string nickName)
    {
        var session = Session;
        var problem = Permit(session) ?? HelloProblem(session, gameVersion, nickName);
        if (problem is not null)
        {
            await Refuse(session, problem);
            return null;
        }

        (session.GameVersion, session.NickName) = (gameVersion, nickName!);
        await Groups.AddToGroupAsync(Connection, LobbyGrain.OnlineGroup(gameVersion));
        var (inRooms, online) = await silo.Online(Connection, gameVersion);
        return new Welcome(session.UserId, Now(), inRooms, online);
    }

    private static string? HelloProblem(Session session, string? gameVersion, string? nickName) =>
        session.GameVersion is not null
            ? "Hello was said already."
            : RoomValueCheck.NameProblem(gameVersion, RoomLimits.MaxGameVersionLength)
                ?? (nickName is null or { Length: > RoomLimits.MaxNickNameLength } ? "The name is too long." : null);

    /// <remarks>Answered even when refused, so that a game measuring its clock does not wait for an answer that never comes.</remarks>
    public async Task<int> ServerTime()
    {
        var session = Session;
        if (Permit(session) is { } problem)
        {
            await Refuse(session, problem);
        }

        return Now();
    }

    public async Task JoinLobby()
    {
        if (await Allowed() is { } version)
        {
            Session.InLobby = true;
            await (await silo.Lobby(version)).Watch(Connection);
        }
    }

    public async Task LeaveLobby()
    {
        if (await Allowed() is { } version)
        {
            Session.InLobby = false;
            await (await silo.Lobby(version)).Unwatch(Connection);
        }
    }

    public async Task<bool> JoinRandom(Dictionary<string, RoomValue> expected)
    {
        await Session.Delivered();
        if (await Allowed(RoomValueCheck.Problem(expected) ?? await OutsideRoom()) is not { } version)
        {
            return false;
        }

        if (await TakeSeat() is false)
        {
            return false;
        }

        string[] candidates = [];
        await Step(
            "list the rooms",
            async () => candidates = await (await silo.Lobby(version)).Candidates(Plain(expected))
        );
        foreach (var name in candidates)
        {
            var joined = false;
            await Step(
                "join a room",
                async () => joined = await (await silo.Room(name)).Join(Joiner(), Plain(expected))
            );
            if (joined)
            {
                await Sit(name);
                return true;
            }
        }

        return false;
    }

    public async Task CreateRoom(RoomCreation options)
    {
        await Session.Delivered();
        if (await Allowed(RoomRules.Problem(options) ?? await OutsideRoom()) is not { } version)
        {
            return;
        }

        if (await TakeSeat() is false)
        {
            return;
        }

        for (var attempt = 1; ; attempt++)
        {
            var name = Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
            try
            {
                await (await silo.Room(name)).Create(version, options, Joiner());
                await Sit(name);
                return;
            }
            catch (OrleansMessageRejectionException failure) when (attempt < CreationTries)
            {
                // While the cluster is not yet sure that a server has died, a new room may be placed by it, or its
                // lobby may be there; the call never made the room, so another name, placed elsewhere, is tried.
                failures.Warn(log, "A room could not be made, and another is tried", failure.Message);
                await Task.Delay(CreationPause);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                // The game awaits no answer: it hears the failure as a lost connection, and may go online again.
                failures.Warn(log, "A room could not be made, and the game's connection closes", failure.Message);
                Context.Abort();
                return;
            }
        }
    }

    /// <remarks>The caller hears <see cref="IRoomsReceiver.LeftRoom"/> whatever became of the room.</remarks>
    public async Task LeaveRoom()
    {
        if (await Allowed(InsideRoom()) is null || Session.Room is not { } room || !Session.Forget(room))
        {
            return;
        }

        await Session.Delivered();
        var left = false;
        await Step("leave its room", async () => left = await (await silo.Room(room)).Leave(Connection));
        await Step("free its seat", async () => await (await silo.Seat(Session.Player)).Free(Connection));
        if (!left)
        {
            // The room had gone, or let the connection go already: the room said nothing, so the hub does.
            queues.Send(Connection, client => client.LeftRoom());
        }
    }

    /// <summary>Takes the player's seat for this connection, and first lets go the room that an older one still holds.</summary>
    /// <remarks>A seat or room that went with its server holds nothing any more, so the player goes on without it.</remarks>
    /// <returns>
    /// False when the cluster's Redis is lost, before or while the seat is looked for: no room can be found then, and
    /// the game, which awaits no answer to a new room, hears it as a lost connection, with its way out and its retry.
    /// </returns>
    private async Task<bool> TakeSeat()
    {
        if (!Reachable())
        {
            return false;
        }

        Seat? older = null;
        await Step("take a seat", async () => older = await (await silo.Seat(Session.Player)).Take(Connection));
        if (older is { } held)
        {
            await Step("let an older room go", async () => await (await silo.Room(held.Room)).Leave(held.Connection));
        }

        return Reachable();
    }

    private bool Reachable()
    {
        if (!silo.RedisLost)
        {
            return true;
        }

        failures.Warn(log, "A game looks for a room while Redis is lost", "its connection closes");
        Context.Abort();
        return false;
    }

    private async Task Sit(string room)
    {
        Session.Room = room;
        await Step("sit", async () => await (await silo.Seat(Session.Player)).Sit(Connection, room));
    }

    public Task SetRoomProperties(Dictionary<string, RoomValue> changes, Dictionary<string, RoomValue>? expected) =>
        Post(
            InsideRoom()
                ?? RoomValueCheck.Problem(changes)
                ?? (expected is null ? null : RoomValueCheck.Problem(expected)),
            () => new PropertiesChange(Plain(changes), expected is null ? null : Plain(expected))
        );

    public Task SetPlayerProperties(Dictionary<string, RoomValue> changes) =>
        Post(InsideRoom() ?? RoomValueCheck.Problem(changes), () => new PlayerPropertiesChange(Plain(changes)));

    public Task SetOpen(bool isOpen) => Post(InsideRoom(), () => new OpenChange(isOpen));

    public Task Instantiate(string template, RoomValue[] data) =>
        Post(
            InsideRoom()
                ?? RoomValueCheck.NameProblem(template, RoomLimits.MaxNameLength)
                ?? RoomValueCheck.Problem(data),
            () => new Instantiation(template, data)
        );

    public Task Call(string method, RoomValue[] arguments) =>
        Post(
            InsideRoom()
                ?? RoomValueCheck.NameProblem(method, RoomLimits.MaxNameLength)
                ?? RoomValueCheck.Problem(arguments),
            () => new CallChange(method, arguments)
        );

    public Task Stream(int first, int second) => Post(InsideRoom(), () => new StreamChange(first, second));

    /// <summary>A table with the default comparer, which the grains' serializer knows, in place of the reader's own.</summary>
    private static Dictionary<string, RoomValue> Plain(Dictionary<string, RoomValue> table) => new(table);

    private int Now() => unchecked((int)time.GetUtcNow().ToUnixTimeMilliseconds());

    private Joiner Joiner() => new(Connection, Session.NickName, Session.UserId, silo.Inbox, silo.Address);

    private string? InsideRoom() => Session.Room is null ? NotInRoom : null;

    /// <summary>A connection that the player's newer one has taken the seat from is out of its room, though it was not told here.</summary>
    private async Task<string?> OutsideRoom()
    {
        if (Session.Room is { } room && !await (await silo.Seat(Session.Player)).Holds(Connection, room))
        {
            Session.Room = null;
        }

        return Session.Room is null ? null : "In a room already.";
    }

    /// <returns>The caller's game version when the call may go on; null, with the caller told why, otherwise.</returns>
    private async Task<string?> Allowed(string? problem = null)
    {
        var session = Session;
        problem = Problem(session, problem);
        if (problem is null)
        {
            return session.GameVersion;
        }

        await Refuse(session, problem);
        return null;
    }

    /// <summary>Hands an allowed change to the caller's room, and returns without waiting for the room.</summary>
    private Task Post(string? problem, Func<RoomChange> change)
    {
        var session = Session;
        if (Problem(session, problem) is { } refused)
        {
            return Refuse(session, refused);
        }

        // Read once: the cluster's word that the room has gone may take it from the session at any time.
        if (session.Room is not { } name)
        {
            return Refuse(session, NotInRoom);
        }

        var room = silo.Room(name);
        if (!room.IsCompletedSuccessfully)
        {
            return Posted(session, room, change());
        }

        session.Post(room.Result, Connection, change());
        return Task.CompletedTask;
    }

    private async Task Posted(Session session, ValueTask<IRoomGrain> room, RoomChange change) =>
        session.Post(await room, Connection, change);

    private string? Problem(Session session, string? problem) =>
        Permit(session) ?? (session.GameVersion is null ? "Say hello first." : problem);

    /// <returns>Null when the caller may make a call now; why not otherwise, the connection closed when it calls far too often.</returns>
    private string? Permit(Session session)
    {
        switch (session.TakeCall())
        {
            case CallPermit.Granted:
                return null;
            case CallPermit.Refused:
                return "Too many calls.";
            default:
                Context.Abort();
                return "Too many calls: the connection closes.";
        }
    }

    /// <summary>Tells the caller why, after what its earlier changes made its room say.</summary>
    private async Task Refuse(Session session, string problem)
    {
        await session.Delivered();
        if (!Context.ConnectionAborted.IsCancellationRequested)
        {
            queues.Send(Connection, client => client.Refused(problem));
        }
    }
}
