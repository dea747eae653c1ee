using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>Holds a room's rules and hands what each change says to its members, in order, before it takes the next change.</summary>
/// <remarks>
/// It starts on the server of the game that makes the room, so that its creator's messages never leave that server.
/// Each member hears it by itself: what a change says to a game connected to the same server goes to that game's
/// <see cref="SendQueue"/>, and what it says to games connected to another server goes to that server's inbox in one
/// call, which hands it on there. It never waits for a game's socket, so a game that stops reading holds up nobody.
/// When that server goes, its games leave the room, and the others hear of it as of any leave.
/// </remarks>
[Orleans.Placement.PreferLocalPlacement]
internal sealed class RoomGrain(
    SendQueues queues,
    ServerInbox here,
    RoomsAbroad abroad,
    IClusterMembershipService membership,
    ILocalSiloDetails local,
    FailureLog failures,
    ILogger<RoomGrain> log
) : Grain, IRoomGrain
{
    private RoomRules? _room;
    private string _gameVersion = "";

    /// <summary>
    /// The servers of the members connected to another server than this one. A member whose server's inbox failed a
    /// call other than by being late, while the cluster still counts that server, has no inbox here: it hears the
    /// room through Redis, and leaves the room should its server turn out to have gone.
    /// </summary>
    private readonly Dictionary<string, (IServerInbox? Inbox, SiloAddress? Silo)> _elsewhere = [];

    private readonly Letter.Recorder _recorder = Letter.Recorder.Create();

    /// <summary>How long a change goes again to a server that is slow to take it, from its first sending.</summary>
    /// <remarks>
    /// The room takes its next call only once the change is through, and a call that waits longer than its own
    /// time-out (30 s) is dropped unseen: with the last try's 5 s the wait stays well under it, however long the
    /// cluster takes to find the stalled server dead.
    /// </remarks>
    private static readonly TimeSpan ResendPatience = TimeSpan.FromSeconds(15);

    public async Task Create(string gameVersion, RoomCreation options, Joiner creator)
    {
        _gameVersion = gameVersion;
        _room = new RoomRules(this.GetPrimaryKeyString(), gameVersion, options);
        var outbox = new Outbox();
        Reach(creator);
        _room.Join(creator.Connection, creator.NickName, creator.UserId, outbox);

        // A new room is among the lobby's candidates by the time its creator hears that it is made. One that cannot be
        // listed lets its creator go: the hub tries another, or tells the game that it has none.
        try
        {
            await GrainFactory.GetGrain<ILobbyGrain>(_gameVersion).Add(_room.Listing, local.SiloAddress);
        }
        catch
        {
            _room = null;
            Forget(creator.Connection);
            DeactivateOnIdle();
            throw;
        }

        await Deliver(outbox, relist: false);
    }

    public async Task<bool> Join(Joiner joiner, Dictionary<string, RoomValue> expected)
    {
        var outbox = new Outbox();
        if (
            !Holds()
            || !_room!.Admits(expected)
            || !_room.Join(joiner.Connection, joiner.NickName, joiner.UserId, outbox)
        )
        {
            return false;
        }

        Reach(joiner);
        await Deliver(outbox, relist: true);
        return true;
    }

    public async Task<bool> Leave(string connection)
    {
        if (!Holds())
        {
            return false;
        }

        var held = _room!.Holds(connection);
        await Apply((room, outbox) => room.Leave(connection, outbox), relist: true);
        Forget(connection);
        return held;
    }

    public Task<bool> Relist(string connection)
    {
        if (!Holds() || !_room!.Holds(connection))
        {
            return Task.FromResult(false);
        }

        GrainFactory.GetGrain<ILobbyGrain>(_gameVersion).Listed(_room.Listing, local.SiloAddress).Ignore();
        return Task.FromResult(true);
    }

    public async Task ServerLeft(SiloAddress server)
    {
        if (!Holds())
        {
            return;
        }

        string[] gone = [.. _elsewhere.Where(entry => server.Equals(entry.Value.Silo)).Select(entry => entry.Key)];
        foreach (var connection in gone)
        {
            await Drop(connection);
        }
    }

    /// <summary>Lets a member go whose server has gone, and took the game's connection with it: only the others hear of it.</summary>
    private async Task Drop(string connection)
    {
        Forget(connection);
        if (_room is not { } room)
        {
            return;
        }

        var (outbox, told) = (new Outbox(), new Outbox());
        room.Leave(connection, outbox);
        foreach (var (to, send) in outbox.Letters)
        {
            told.Add(to.Where(member => member != connection), send);
        }

        await Deliver(told, relist: true);
    }

    /// <summary>Whether the room is here; a grain that finds none goes, so that the name can start afresh.</summary>
    private bool Holds()
    {
        if (_room is null)
        {
            DeactivateOnIdle();
        }

        return _room is not null;
    }

    private void Reach(Joiner joiner)
    {
        if (joiner.Server is { } server && server.GetGrainId() != here.Reference?.GetGrainId())
        {
            _elsewhere[joiner.Connection] = (server, joiner.Silo);
            if (joiner.Silo is { } silo)
            {
                abroad.Add(silo, this.GetPrimaryKeyString());
            }
        }
    }

    private void Forget(string connection)
    {
        if (_elsewhere.Remove(connection, out var gone) && gone.Silo is { } silo)
        {
            if (!_elsewhere.Values.Any(other => silo.Equals(other.Silo)))
            {
                abroad.Remove(silo, this.GetPrimaryKeyString());
            }
        }
    }

    public async Task<bool> Apply(string connection, RoomChange[] changes)
    {
        if (!Holds() || !_room!.Holds(connection))
        {
            return false;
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

        await Deliver(outbox, relist, (connection, answers));
        return true;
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
                if (_elsewhere.TryGetValue(connection, out var member) && member.Inbox is { } inbox)
                {
                    elsewhere ??= [];
                    var index = elsewhere.FindIndex(entry => entry.Server.GetGrainId() == inbox.GetGrainId());
                    if (index < 0)
                    {
                        elsewhere.Add((inbox, [], []));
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

        List<string>? gone = null;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        foreach (var (server, letters, sends) in elsewhere ?? [])
        {
            try
            {
                await DeliverOnce(server, [.. letters], sends, started);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                failures.Warn(log, "A room could not reach another server's games", failure.Message);
                foreach (var (to, send) in sends)
                {
                    if (_elsewhere.TryGetValue(to, out var member) && HasLeft(member.Silo, failure))
                    {
                        // A server that has gone takes its games with it: they leave the room.
                        (gone ??= []).Add(to);
                        continue;
                    }

                    // The server may yet be found dead, or its rooms may have started again under a new inbox while
                    // its games stay connected: until the cluster says which, they hear the room through Redis, and
                    // the server's leave still finds them.
                    if (_elsewhere.TryGetValue(to, out var unreached) && unreached.Silo is not null)
                    {
                        _elsewhere[to] = unreached with { Inbox = null };
                    }
                    else
                    {
                        Forget(to);
                    }

                    queues.Send(to, send);
                }
            }
        }

        foreach (var connection in (gone ?? []).Distinct())
        {
            await Drop(connection);
        }

        if (relist && _room is { } room)
        {
            GrainFactory.GetGrain<ILobbyGrain>(_gameVersion).Listed(room.Listing, local.SiloAddress).Ignore();
            if (room.IsEmpty)
            {
                _room = null;
                foreach (var connection in _elsewhere.Keys.ToArray())
                {
                    Forget(connection);
                }

                DeactivateOnIdle();
            }
        }
    }

    /// <summary>
    /// Hands the letters to another server's inbox. A call that timed out may yet arrive there, and Orleans may hand a
    /// later call over first, so the same letters go again until the server answers, and only then the next: its games
    /// hear each letter once, and in order, late. Anything else that fails, a server that has left, or a stall that
    /// outlasts <see cref="ResendPatience"/> since <paramref name="started"/>, ends it.
    /// </summary>
    private async Task DeliverOnce(
        IServerInbox server,
        Letter[] letters,
        List<(string To, Func<IRoomsReceiver, Task> Send)> sends,
        long started
    )
    {
        while (true)
        {
            try
            {
                await server.Deliver(letters);
                return;
            }
            catch (TimeoutException late)
                when (System.Diagnostics.Stopwatch.GetElapsedTime(started) < ResendPatience
                    && !sends.Any(sent => _elsewhere.TryGetValue(sent.To, out var member) && HasLeft(member.Silo, late))
                )
            {
                failures.Warn(log, "Another server was slow to take a room's letters, which go again", late.Message);
            }
        }
    }

    /// <summary>Whether a member's server has left the cluster, by what a failed call to it said or by the cluster's word.</summary>
    private bool HasLeft(SiloAddress? silo, Exception failure) =>
        failure is SiloUnavailableException
        || (silo is not null && membership.CurrentSnapshot.GetSiloStatus(silo) is SiloStatus.Dead or SiloStatus.None);
}
