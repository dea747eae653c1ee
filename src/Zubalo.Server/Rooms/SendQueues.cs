using System.Collections.Concurrent;
using Microsoft.AspNetCore.SignalR;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>
/// A <see cref="SendQueue"/> for each game connected here, through which the rooms and the hub send to it. A game that
/// stops reading is dropped, once, so that it holds up nobody and fills no memory. The log tells of the drops as of a
/// flood's refusals: at once, then at most once an interval, however many games stop reading together.
/// </summary>
internal sealed partial class SendQueues(
    IHubContext<RoomsHub, IRoomsReceiver> hub,
    IHubContext<RoomsHub> untypedHub,
    MessageTimes times,
    FailureLog failures,
    TimeProvider time,
    ILogger<SendQueues> log
)
{
    private readonly ConcurrentDictionary<string, SendQueue> _queues = new();

    private readonly LogTally _drops = Drops(time, log);

    /// <param name="abort">Ends the connection.</param>
    public void Open(string connection, Action abort) =>
        _queues[connection] = new SendQueue(
            hub.Clients.Client(connection),
            untypedHub.Clients.Client(connection),
            times,
            why =>
            {
                _drops.Add(why);
                abort();
            }
        );

    public void Close(string connection)
    {
        if (_queues.TryRemove(connection, out var queue))
        {
            queue.Close();
        }
    }

    /// <summary>Hands the message to the connection's queue, or, for a game connected elsewhere, to the hub, which finds it there.</summary>
    /// <param name="answered">When the change that it answers to its writer arrived; 0 for any other.</param>
    public void Send(string connection, Func<IRoomsReceiver, Task> send, long answered = 0)
    {
        if (_queues.TryGetValue(connection, out var queue))
        {
            queue.Send(send, answered);
            return;
        }

        Forget(send(hub.Clients.Client(connection)));
        if (answered is not 0)
        {
            times.Done(answered);
        }
    }

    /// <summary>Hands what a room on another server said to the games here that it names.</summary>
    public void Send(Letter letter)
    {
        foreach (var connection in letter.To)
        {
            if (_queues.TryGetValue(connection, out var queue))
            {
                queue.Send(letter);
            }
        }
    }

    /// <summary>Lets a send go on by itself; one that fails is logged.</summary>
    public void Forget(Task sending)
    {
        if (!sending.IsCompletedSuccessfully)
        {
            _ = sending.ContinueWith(
                failed =>
                    failures.Warn(
                        log,
                        "A message to the games could not be sent",
                        failed.Exception!.GetBaseException().Message
                    ),
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );
        }
    }

    /// <summary>Tells of the drops with how many there were since the start, which the tally adds up one line at a time.</summary>
    private static LogTally Drops(TimeProvider time, ILogger log)
    {
        var total = 0L;
        return new(time, (count, first) => GameDropped(log, first, count, total += count));
    }

    [LoggerMessage(LogLevel.Warning, "A game was dropped: {Why}; {Count} since the last such line, {Total} so far.")]
    private static partial void GameDropped(ILogger log, string why, int count, long total);
}
