using System.Reflection;
using Microsoft.AspNetCore.SignalR;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>What a room on another server sends to the games connected to this one, in one call for each of its changes.</summary>
public interface IServerInbox : IGrainObserver
{
    /// <summary>Sends each letter to its games, in order, and returns once they are all on their way.</summary>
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
    /// <summary>The letter that <paramref name="send"/> says, for games that a room on another server cannot reach itself.</summary>
    internal static Letter Of(string[] to, Func<IRoomsReceiver, Task> send, long answered)
    {
        var recorder = DispatchProxy.Create<IRoomsReceiver, Recorder>();
        send(recorder);
        var (method, arguments) = ((Recorder)(object)recorder).Said;
        return new(to, method, arguments, answered);
    }

    /// <summary>Notes what a room says in place of saying it.</summary>
    internal class Recorder : DispatchProxy
    {
        public (string Method, object?[] Arguments) Said { get; private set; } = ("", []);

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Said = (targetMethod!.Name, args ?? []);
            return Task.CompletedTask;
        }
    }
}

/// <summary>This server's inbox: it hands what rooms elsewhere say to the games connected here, and times their answers to writers here.</summary>
internal sealed class ServerInbox(IHubContext<RoomsHub> hub, MessageTimes times) : IServerInbox
{
    /// <summary>Where rooms on the other servers of the cluster reach it; none while the server is alone.</summary>
    public IServerInbox? Reference { get; set; }

    /// <summary>How long this server's rooms took to answer writes.</summary>
    public MessageTimes Times => times;

    public async Task Deliver(Letter[] letters)
    {
        foreach (var letter in letters)
        {
            foreach (var connection in letter.To)
            {
                await hub.Clients.Client(connection).SendCoreAsync(letter.Method, letter.Arguments);
            }

            if (letter.Answered is not 0)
            {
                times.Done(letter.Answered);
            }
        }
    }
}
