using System.Reflection;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>What a room on another server sends to the games connected to this one, in one call for each of its changes.</summary>
public interface IServerInbox : IGrainObserver
{
    /// <summary>Hands each letter to its games, in order, and returns without waiting for their sockets.</summary>
    /// <remarks>A game hears a letter that has reached it already, or one older than the last it heard of that room, no more.</remarks>
    [ResponseTimeout("00:00:05")]
    Task Deliver(Letter[] letters);
}

/// <summary>One message of the rooms to some of their games: a method of <see cref="IRoomsReceiver"/> and what it is given.</summary>
/// <param name="Answered">When the hub read the change that this letter answers to its writer, by the clock of the writer's server; 0 for any other.</param>
/// <param name="From">The room that wrote it, new each time a room starts.</param>
/// <param name="Number">Its place among all that room's letters, counted from 1: a letter sent again is heard once.</param>
[GenerateSerializer, Immutable]
public sealed record Letter(
    [property: Id(0)] string[] To,
    [property: Id(1)] string Method,
    [property: Id(2)] object?[] Arguments,
    [property: Id(3)] long Answered,
    [property: Id(4)] Guid From,
    [property: Id(5)] long Number
)
{
    /// <summary>Notes what a room says in place of saying it, so that it can be sent to a game that the room cannot reach itself.</summary>
    /// <remarks>One for each room, which says one thing at a time.</remarks>
    internal class Recorder : DispatchProxy
    {
        private (string Method, object?[] Arguments) _said = ("", []);
        private readonly Guid _room = Guid.NewGuid();
        private long _written;

        public static Recorder Create() => (Recorder)(object)Create<IRoomsReceiver, Recorder>();

        /// <summary>The letter that <paramref name="send"/> says, numbered after the last.</summary>
        public Letter Record(string[] to, Func<IRoomsReceiver, Task> send, long answered)
        {
            send((IRoomsReceiver)(object)this);
            return new(to, _said.Method, _said.Arguments, answered, _room, ++_written);
        }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            _said = (targetMethod!.Name, args ?? []);
            return Task.CompletedTask;
        }
    }
}

/// <summary>This server's inbox: it hands what rooms elsewhere say to the games connected here.</summary>
internal sealed class ServerInbox(SendQueues queues) : IServerInbox
{
    /// <summary>Where rooms on the other servers of the cluster reach it; none while the server is alone.</summary>
    public IServerInbox? Reference { get; set; }

    public Task Deliver(Letter[] letters)
    {
        foreach (var letter in letters)
        {
            queues.Send(letter);
        }

        return Task.CompletedTask;
    }
}
