using Microsoft.AspNetCore.SignalR;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>Holds a room's rules and sends what each change says, in order, before it takes the next change.</summary>
/// <remarks>
/// It starts on the server of the game that makes the room, so that its creator's messages never leave that server.
/// Each member hears it by itself: a game connected to the same server then hears it straight away, and only a game
/// connected to another server hears it through Redis.
/// </remarks>
[Orleans.Placement.PreferLocalPlacement]
internal sealed class RoomGrain(IHubContext<RoomsHub, IRoomsReceiver> hub) : Grain, IRoomGrain
{
    private RoomRules? _room;
    private string _gameVersion = "";

    public async Task Create(string gameVersion, RoomCreation options, Joiner creator)
    {
        _gameVersion = gameVersion;
        _room = new RoomRules(this.GetPrimaryKeyString(), gameVersion, options);
        var outbox = new Outbox();
        _room.Join(creator.Connection, creator.NickName, creator.UserId, outbox);
        await Deliver(outbox, relist: true);
    }

    public async Task<bool> Join(Joiner joiner, Dictionary<string, RoomValue> expected)
    {
        var outbox = new Outbox();
        if (
            _room is null
            || !_room.Admits(expected)
            || !_room.Join(joiner.Connection, joiner.NickName, joiner.UserId, outbox)
        )
        {
            return false;
        }

        await Deliver(outbox, relist: true);
        return true;
    }

    public Task Leave(string connection) => Apply((room, outbox) => room.Leave(connection, outbox), relist: true);

    public Task SetProperties(
        string connection,
        Dictionary<string, RoomValue> changes,
        Dictionary<string, RoomValue>? expected
    ) =>
        Apply(
            (room, outbox) => room.SetProperties(connection, changes, expected, outbox),
            relist: _room is { } listed && changes.Keys.Any(listed.IsListed)
        );

    public Task SetPlayerProperties(string connection, Dictionary<string, RoomValue> changes) =>
        Apply((room, outbox) => room.SetPlayerProperties(connection, changes, outbox));

    public Task SetOpen(string connection, bool isOpen) =>
        Apply((room, outbox) => room.SetOpen(connection, isOpen, outbox), relist: true);

    public Task Instantiate(string connection, string template, RoomValue[] data) =>
        Apply((room, outbox) => room.Instantiate(connection, template, data, outbox));

    public Task Call(string connection, string method, RoomValue[] arguments) =>
        Apply((room, outbox) => room.Call(connection, method, arguments, outbox));

    public Task Stream(string connection, int first, int second) =>
        Apply((room, outbox) => room.Stream(connection, first, second, outbox));

    private Task Apply(Action<RoomRules, Outbox> change, bool relist = false)
    {
        var outbox = new Outbox();
        if (_room is null)
        {
            return Task.CompletedTask;
        }

        change(_room, outbox);
        return Deliver(outbox, relist);
    }

    private async Task Deliver(Outbox outbox, bool relist)
    {
        foreach (var (to, send) in outbox.Letters)
        {
            foreach (var connection in to)
            {
                await send(hub.Clients.Client(connection));
            }
        }

        if (relist && _room is { } room)
        {
            await GrainFactory.GetGrain<ILobbyGrain>(_gameVersion).Listed(room.Listing);
            if (room.IsEmpty)
            {
                _room = null;
                DeactivateOnIdle();
            }
        }
    }
}
