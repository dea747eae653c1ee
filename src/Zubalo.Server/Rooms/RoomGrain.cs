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

    public Task Apply(string connection, RoomChange[] changes)
    {
        if (_room is null)
        {
            return Task.CompletedTask;
        }

        var (outbox, relist) = (new Outbox(), false);
        foreach (var change in changes)
        {
            relist |= change.Relists(_room);
            change.Apply(_room, connection, outbox);
        }

        return Deliver(outbox, relist);
    }

    private Task Apply(Action<RoomRules, Outbox> change, bool relist)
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
