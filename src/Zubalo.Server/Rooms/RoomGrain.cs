using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>Holds a room's rules and hands what each change says to its members, in order, before it takes the next change.</summary>
/// <remarks>
/// It starts on the server of the game that makes the room, so that its creator's messages never leave that server.
/// Each member hears it by itself: what a change says to a game connected to the same server goes to that game's
/// <see cref="SendQueue"/>, and what it says to games connected to another server goes to that server's inbox in one
/// call, which hands it on there. It never waits for a game's socket, so a game that stops reading holds up nobody.
/// </remarks>
[Orleans.Placement.PreferLocalPlacement]
internal sealed class RoomGrain(SendQueues queues, ServerInbox here, ILogger<RoomGrain> log) : Grain, IRoomGrain
{
    private RoomRules? _room;
    private string _gameVersion = "";

    /// <summary>The servers of the members connected to another server than this one.</summary>
    private readonly Dictionary<string, IServerInbox> _elsewhere = [];

    private readonly Letter.Recorder _recorder = Letter.Recorder.Create();

    public async Task Create(string gameVersion, RoomCreation options, Joiner creator)
    {
        _gameVersion = gameVersion;
        _room = new RoomRules(this.GetPrimaryKeyString(), gameVersion, options);
        var outbox = new Outbox();
        Reach(creator);
        _room.Join(creator.Connection, creator.NickName, creator.UserId, outbox);

        // A new room is among the lobby's candidates by the time its creator hears that it is made.
        await GrainFactory.GetGrain<ILobbyGrain>(_gameVersion).Add(_room.Listing);
        await Deliver(outbox, relist: false);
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

        Reach(joiner);
        await Deliver(outbox, relist: true);
        return true;
    }

    public async Task Leave(string connection)
    {
        await Apply((room, outbox) => room.Leave(connection, outbox), relist: true);
        _elsewhere.Remove(connection);
    }

    private void Reach(Joiner joiner)
    {
        if (joiner.Server is { } server && server.GetGrainId() != here.Reference?.GetGrainId())
        {
            _elsewhere[joiner.Connection] = server;
        }
    }

    public Task Apply(string connection, RoomChange[] changes)
    {
        if (_room is null)
        {
            return Task.CompletedTask;
        }

        var (outbox, relist) = (new Outbox(), false);
        var answers = new List<(int Letter, long Arrived)>();
        foreach (var change in changes)
        {
            relist |= change.Relists(_room);
            var first = outbox.Letters.Count;
            change.Apply(_room, connection, outbox);
            for (var letter = first; letter < outbox.Letters.Count; letter++)
            {
                if (outbox.Letters[letter].To.Contains(connection))
                {
                    answers.Add((letter, change.Arrived));
                    break;
                }
            }
        }

        return Deliver(outbox, relist, (connection, answers));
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

    /// <param name="answers">The letters that answer their writer's changes, by their place in the outbox, and when each change arrived.</param>
    private async Task Deliver(
        Outbox outbox,
        bool relist,
        (string Writer, List<(int Letter, long Arrived)> Letters)? answers = null
    )
    {
        List<(
            IServerInbox Server,
            List<Letter> Letters,
            List<(string To, Func<IRoomsReceiver, Task> Send)> Sends
        )>? elsewhere = null;
        var next = 0;
        for (var letter = 0; letter < outbox.Letters.Count; letter++)
        {
            var (to, send) = outbox.Letters[letter];
            var answered = 0L;
            if (answers is { } answering && next < answering.Letters.Count && answering.Letters[next].Letter == letter)
            {
                answered = answering.Letters[next++].Arrived;
            }

            foreach (var connection in to)
            {
                var answer = connection == answers?.Writer ? answered : 0;
                if (_elsewhere.TryGetValue(connection, out var server))
                {
                    elsewhere ??= [];
                    var index = elsewhere.FindIndex(entry => entry.Server.GetGrainId() == server.GetGrainId());
                    if (index < 0)
                    {
                        elsewhere.Add((server, [], []));
                        index = elsewhere.Count - 1;
                    }

                    elsewhere[index].Letters.Add(_recorder.Record([connection], send, answer));
                    elsewhere[index].Sends.Add((connection, send));
                }
                else
                {
                    queues.Send(connection, send, answer);
                }
            }
        }

        foreach (var (server, letters, sends) in elsewhere ?? [])
        {
            try
            {
                await server.Deliver([.. letters]);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                // A server that has gone takes its games with it, and one whose rooms started again has a new inbox:
                // its games, still connected, hear the room through Redis from now on, and the members here go on.
                log.LogWarning("A room could not reach another server's games: {Why}", failure.Message);
                foreach (var (to, send) in sends)
                {
                    _elsewhere.Remove(to);
                    queues.Send(to, send);
                }
            }
        }

        if (relist && _room is { } room)
        {
            GrainFactory.GetGrain<ILobbyGrain>(_gameVersion).Listed(room.Listing).Ignore();
            if (room.IsEmpty)
            {
                _room = null;
                _elsewhere.Clear();
                DeactivateOnIdle();
            }
        }
    }
}
