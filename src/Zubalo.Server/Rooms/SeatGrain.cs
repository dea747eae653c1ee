/*
 * Remembers one connection and its room: Take claims the seat, Sit then sets the room, and a
 * displaced connection's Sit or Free changes nothing.
 */
namespace Zubalo.Server.Rooms;

internal sealed class SeatGrain : Grain, ISeatGrain
{
    private string? _connection;
    private string? _room;

    public Task<Seat?> Take(string connection)
    {
        // Read before the fields change: with A in R, Take(B) returns A and R and leaves B
        // roomless, while Take(A) returns null and keeps R.
        var held =
            _connection != connection && _connection is not null && _room is not null
                ? new Seat(_connection, _room)
                : null;
        (_connection, _room) = (connection, connection == _connection ? _room : null);
        return Task.FromResult(held);
    }

    public Task Sit(string connection, string room)
    {
        if (connection == _connection)
        {
            _room = room;
        }

        return Task.CompletedTask;
    }

    public Task Free(string connection)
    {
        if (connection == _connection)
        {
            (_connection, _room) = (null, null);
            DeactivateOnIdle();
        }

        return Task.CompletedTask;
    }

    public Task<bool> Holds(string connection, string room) =>
        Task.FromResult(connection == _connection && room == _room);
}
