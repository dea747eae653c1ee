using System.Security.Cryptography;
using Microsoft.AspNetCore.SignalR;
using Zubalo.Protocol.Rooms;
using Zubalo.Server.Games;

namespace Zubalo.Server.Rooms;

/// <summary>
/// Where games meet. It checks every call against what the caller may do and hands it to the room or lobby that it
/// concerns; a refused call changes nothing and tells only its caller why.
/// </summary>
internal sealed class RoomsHub(RoomsSilo silo, TimeProvider time) : Hub<IRoomsReceiver>, IRoomsHub
{
    private const string SessionKey = "rooms";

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

        Context.Items[SessionKey] = new Session(
            account.Id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            time
        );
        await base.OnConnectedAsync();
    }

    public override async Task OnDisconnectedAsync(Exception? exception)
    {
        if (
            Context.Items.TryGetValue(SessionKey, out var found)
            && found is Session { GameVersion: { } version } session
        )
        {
            if (session.Room is { } room)
            {
                await (await silo.Room(room)).Leave(Connection);
            }

            await silo.Offline(Connection, version);
        }

        await base.OnDisconnectedAsync(exception);
    }

    public async Task<Welcome> Hello(string gameVersion, string nickName)
    {
        var session = Session;
        var problem = session.GameVersion is not null
            ? "Hello was said already."
            : RoomValueCheck.NameProblem(gameVersion, RoomLimits.MaxGameVersionLength)
                ?? (nickName is null or { Length: > RoomLimits.MaxNickNameLength } ? "The name is too long." : null);
        if (problem is not null)
        {
            await Clients.Caller.Refused(problem);
            throw new HubException(problem);
        }

        (session.GameVersion, session.NickName) = (gameVersion, nickName!);
        await Groups.AddToGroupAsync(Connection, LobbyGrain.OnlineGroup(gameVersion));
        var (inRooms, online) = await silo.Online(Connection, gameVersion);
        return new Welcome(session.UserId, Now(), inRooms, online);
    }

    public Task<int> ServerTime() => Task.FromResult(Now());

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
        if (await Allowed(RoomValueCheck.Problem(expected) ?? OutsideRoom()) is not { } version)
        {
            return false;
        }

        foreach (var name in await (await silo.Lobby(version)).Candidates(Plain(expected)))
        {
            if (await (await silo.Room(name)).Join(Joiner(), Plain(expected)))
            {
                Session.Room = name;
                return true;
            }
        }

        return false;
    }

    public async Task CreateRoom(RoomCreation options)
    {
        if (await Allowed(RoomRules.Problem(options) ?? OutsideRoom()) is not { } version)
        {
            return;
        }

        var name = Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
        await (await silo.Room(name)).Create(version, options, Joiner());
        Session.Room = name;
    }

    public async Task LeaveRoom()
    {
        if (await Allowed(InsideRoom()) is not null)
        {
            var room = Session.Room!;
            Session.Room = null;
            await (await silo.Room(room)).Leave(Connection);
        }
    }

    public async Task SetRoomProperties(Dictionary<string, RoomValue> changes, Dictionary<string, RoomValue>? expected)
    {
        var problem =
            InsideRoom()
            ?? RoomValueCheck.Problem(changes)
            ?? (expected is null ? null : RoomValueCheck.Problem(expected));
        if (await Allowed(problem) is not null)
        {
            await (await silo.Room(Session.Room!)).SetProperties(
                Connection,
                Plain(changes),
                expected is null ? null : Plain(expected)
            );
        }
    }

    public async Task SetPlayerProperties(Dictionary<string, RoomValue> changes)
    {
        if (await Allowed(InsideRoom() ?? RoomValueCheck.Problem(changes)) is not null)
        {
            await (await silo.Room(Session.Room!)).SetPlayerProperties(Connection, Plain(changes));
        }
    }

    public async Task SetOpen(bool isOpen)
    {
        if (await Allowed(InsideRoom()) is not null)
        {
            await (await silo.Room(Session.Room!)).SetOpen(Connection, isOpen);
        }
    }

    public async Task Instantiate(string template, RoomValue[] data)
    {
        var problem =
            InsideRoom()
            ?? RoomValueCheck.NameProblem(template, RoomLimits.MaxNameLength)
            ?? RoomValueCheck.Problem(data);
        if (await Allowed(problem) is not null)
        {
            await (await silo.Room(Session.Room!)).Instantiate(Connection, template, data);
        }
    }

    public async Task Call(string method, RoomValue[] arguments)
    {
        var problem =
            InsideRoom()
            ?? RoomValueCheck.NameProblem(method, RoomLimits.MaxNameLength)
            ?? RoomValueCheck.Problem(arguments);
        if (await Allowed(problem) is not null)
        {
            await (await silo.Room(Session.Room!)).Call(Connection, method, arguments);
        }
    }

    public async Task Stream(int first, int second)
    {
        if (await Allowed(InsideRoom()) is not null)
        {
            await (await silo.Room(Session.Room!)).Stream(Connection, first, second);
        }
    }

    /// <summary>A table with the default comparer, which the grains' serializer knows, in place of the reader's own.</summary>
    private static Dictionary<string, RoomValue> Plain(Dictionary<string, RoomValue> table) => new(table);

    private int Now() => unchecked((int)time.GetUtcNow().ToUnixTimeMilliseconds());

    private Joiner Joiner() => new(Connection, Session.NickName, Session.UserId);

    private string? InsideRoom() => Session.Room is null ? "Not in a room." : null;

    private string? OutsideRoom() => Session.Room is null ? null : "In a room already.";

    /// <returns>The caller's game version when the call may go on; null, with the caller told why, otherwise.</returns>
    private async Task<string?> Allowed(string? problem = null)
    {
        var session = Session;
        problem =
            session.GameVersion is null ? "Say hello first."
            : !session.TakeCall() ? "Too many calls."
            : problem;
        if (problem is null)
        {
            return session.GameVersion;
        }

        await Clients.Caller.Refused(problem);
        return null;
    }
}
