using System.Reflection;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>What a room on another server sends to the games connected to this one, in one call for each of its changes.</summary>
public interface IServerInbox : IGrainObserver
{
    /// <summary>Hands each letter to its games, in order, and returns without waiting for their sockets.</summary>
    [ResponseTimeout("00:00:05")]
    Task Deliver(Letter[] letters);
}

/// <summary>One message of the rooms to some of their games: a method of <see cref="IRoomsReceiver"/> and what it is given.</summary>
/// <param name="Answered">When the hub read the change that this letter answers to its writer, by the clock of the writer's server; 0 for any other.</param>
[GenerateSerializer, Immutable]
public sealed record Letter(
    [property: Id(0)] string[] To,
    [property: Id(1)] string Method,
    [property: Id(2)] object?[] Arguments,
    [property: Id(3)] long Answered
)
{
    /// <summary>Notes what a room says in place of saying it, so that it can be sent to a game that the room cannot reach itself.</summary>
    /// <remarks>One for each room, which says one thing at a time.</remarks>
    internal class Recorder : DispatchProxy
    {
        private (string Method, object?[] Arguments) _said = ("", []);

        public static Recorder Create() => (Recorder)(object)Create<IRoomsReceiver, Recorder>();

        /// <summary>The letter that <paramref name="send"/> says.</summary>
        public Letter Record(string[] to, Func<IRoomsReceiver, Task> send, long answered)
        {
            send((IRoomsReceiver)(object)this);
            return new(to, _said.Method, _said.Arguments, answered);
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
