using System.Collections.Concurrent;

namespace Zubalo.Server.Rooms;

/// <summary>
/// The connections of this server, so that a game whose room has gone hears it: when the cluster loses a server, each
/// asks its room whether it still holds it, and one that no longer does is out of it, as after a leave. Each is also
/// counted again in its lobby, which may have gone with that server.
/// </summary>
internal sealed class Sessions : IDisposable
{
    private readonly ConcurrentDictionary<string, Session> _sessions = [];
    private readonly RoomsSilo _silo;
    private readonly SendQueues _queues;
    private readonly FailureLog _failures;
    private readonly ILogger<Sessions> _log;

    public Sessions(RoomsSilo silo, SendQueues queues, FailureLog failures, ILogger<Sessions> log)
    {
        (_silo, _queues, _failures, _log) = (silo, queues, failures, log);
        silo.RoomsMayBeGone += Check;
    }

    public void Add(string connection, Session session) => _sessions[connection] = session;

    public void Remove(string connection) => _sessions.TryRemove(connection, out _);

    /// <summary>The connection's room does not hold it: it is out of it, and hears that as it hears a leave.</summary>
    public async Task Gone(string connection, Session session, string room)
    {
        if (!session.Forget(room))
        {
            return;
        }

        // Routine: one account's second connection that takes the seat puts the first out of its room this way.
        _log.LogDebug("Room {Room} no longer holds a game, which leaves it", room);
        try
        {
            await (await _silo.Seat(session.Player)).Free(connection);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            _failures.Warn(_log, "A seat could not be freed", failure.Message);
        }

        _queues.Send(connection, client => client.LeftRoom());
    }

    public void Dispose() => _silo.RoomsMayBeGone -= Check;

    private void Check() => _ = CheckAll();

    private async Task CheckAll()
    {
        foreach (var (connection, session) in _sessions)
        {
            await Recount(connection, session);
            if (session.Room is not { } room)
            {
                continue;
            }

            try
            {
                if (!await (await _silo.Room(room)).Relist(connection))
                {
                    await Gone(connection, session, room);
                }
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                _failures.Warn(_log, "A room could not be asked after a game", $"{room}: {failure.Message}");
            }
        }
    }

    /// <summary>
    /// Counts the game again in its lobby, and has it watch the list again, since the lobby may have gone with the
    /// server and come back empty: nothing else would tell it of the games and rooms that it had.
    /// </summary>
    private async Task Recount(string connection, Session session)
    {
        if (session.GameVersion is not { } version)
        {
            return;
        }

        try
        {
            var lobby = await _silo.Lobby(version);
            await lobby.Online(connection);
            if (session.InLobby)
            {
                await lobby.Watch(connection);
            }

            // A game that went meanwhile may have gone offline before this counted it again.
            if (!_sessions.ContainsKey(connection))
            {
                await lobby.Offline(connection);
            }
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            _failures.Warn(_log, "A game could not be counted again in its lobby", failure.Message);
        }
    }
}
