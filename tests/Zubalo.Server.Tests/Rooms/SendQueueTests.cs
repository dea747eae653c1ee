using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Zubalo.Protocol.Rooms;
using Zubalo.Server.Rooms;

namespace Zubalo.Server.Tests.Rooms;

/// <summary>What waits for one game's socket: it keeps its order, holds up no one who hands it a message, and drops a game that stops reading.</summary>
public sealed class SendQueueTests
{
    private readonly Socket _socket = new();
    private readonly List<string> _drops = [];
    private readonly SendQueue _queue;

    public SendQueueTests() =>
        _queue = new(null!, _socket, new MessageTimes(NullLogger<MessageTimes>.Instance), why => _drops.Add(why));

    [Fact]
    public async Task WhatComesWhileASendIsStuckLeavesAfterItInOrderAndAFailedSendHoldsUpNothing()
    {
        var stuck = _socket.Stall();
        _queue.Send(Say("first"));
        _queue.Send(Say("second"));
        _queue.Send(Written("third", Guid.NewGuid(), 1));
        _queue.Send(_ => Task.FromException(new IOException("gone")));
        _queue.Send(Say("fifth"));
        Assert.Equal(["first"], _socket.Sent);

        stuck.SetResult();
        await _socket.Reached(4);
        Assert.Equal(["first", "second", "third", "fifth"], _socket.Sent);

        // Idle again, a message leaves at once.
        _queue.Send(Say("sixth"));
        Assert.Equal("sixth", _socket.Sent[^1]);
        Assert.Empty(_drops);
    }

    [Fact]
    public void ALetterThatComesAgainOrAfterALaterOneOfItsRoomIsSentNoMore()
    {
        var (room, other) = (Guid.NewGuid(), Guid.NewGuid());
        _queue.Send(Written("a1", room, 1));
        _queue.Send(Written("a2", room, 2));
        _queue.Send(Written("a1", room, 1));
        _queue.Send(Written("b1", other, 1));
        _queue.Send(Written("a4", room, 4));
        _queue.Send(Written("a2", room, 2));
        _queue.Send(Written("a3", room, 3));
        _queue.Send(Say("said here"));
        _queue.Send(Written("a5", room, 5));

        Assert.Equal(["a1", "a2", "b1", "a4", "said here", "a5"], _socket.Sent);
    }

    [Fact]
    public void AGameThatFallsTooFarBehindIsDroppedOnceAndHearsNothingMore()
    {
        var stuck = _socket.Stall();
        for (var message = 0; message <= SendQueue.MostWaiting + 5; message++)
        {
            _queue.Send(Say($"m{message}"));
        }

        Assert.Equal([$"{SendQueue.MostWaiting} messages waited for it"], _drops);
        stuck.SetResult();
        _queue.Send(Say("after"));
        Assert.Equal(["m0"], _socket.Sent);
        Assert.Single(_drops);
    }

    [Fact]
    public async Task AGameWhoseSocketTakesNothingIsDroppedAfterThePatienceAndTheQueueClosedBehindIt()
    {
        var dropped = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var queue = new SendQueue(
            null!,
            _socket,
            new MessageTimes(NullLogger<MessageTimes>.Instance),
            why => dropped.SetResult(why)
        );
        _socket.Stall();
        queue.Send(Say("first"));
        queue.Send(Say("second"));

        Assert.Equal($"its socket took nothing for {SendQueue.Patience.TotalSeconds:0} s", await dropped.Task);
        queue.Send(Say("third"));
        Assert.Equal(["first"], _socket.Sent);
    }

    [Fact]
    public void ManyGamesThatStopReadingAtOnceCostALineAtOnceAndOneWithTheRestAfterTheInterval()
    {
        const int Games = 256;
        var (clock, log) = (new FakeTimeProvider(), new LoggedLines(LogLevel.Warning));
        var sockets = Enumerable.Range(0, Games).ToDictionary(game => $"c{game}", _ => new Socket());
        var queues = new SendQueues(
            new Hub(new Clients<IRoomsReceiver>(_ => null!)),
            new UntypedHub(new UntypedClients(connection => sockets[connection])),
            new MessageTimes(NullLogger<MessageTimes>.Instance),
            new FailureLog(clock),
            clock,
            new Logger<SendQueues>(log)
        );
        var aborted = 0;
        void Stop(string connection)
        {
            queues.Open(connection, () => aborted++);
            var socket = sockets[connection];
            socket.Stall();
            for (var message = 0; message <= SendQueue.MostWaiting + 5; message++)
            {
                queues.Send(connection, _ => socket.SendCoreAsync("m", []));
            }
        }

        foreach (var connection in sockets.Keys)
        {
            Stop(connection);
        }

        Assert.Equal(Games, aborted);
        var first =
            $"A game was dropped: {SendQueue.MostWaiting} messages waited for it; 1 since the last such line, 1 so far.";
        Assert.Equal([first], log.Logged);
        clock.Advance(LogTally.Interval);
        Assert.Equal(
            [
                first,
                $"A game was dropped: {SendQueue.MostWaiting} messages waited for it; {Games - 1} since the last such line, {Games} so far.",
            ],
            log.Logged
        );
    }

    private Func<IRoomsReceiver, Task> Say(string what) => _ => _socket.SendCoreAsync(what, []);

    private static Letter Written(string method, Guid room, long number) => new(["c"], method, [], 0, room, number);

    /// <summary>A game's end of the wire: it takes each message at once unless told to stall the next.</summary>
    private sealed class Socket : IClientProxy
    {
        private readonly List<string> _sent = [];
        private readonly SemaphoreSlim _news = new(0);
        private TaskCompletionSource? _stall;

        public IReadOnlyList<string> Sent
        {
            get
            {
                lock (_sent)
                {
                    return [.. _sent];
                }
            }
        }

        public TaskCompletionSource Stall() => _stall = new();

        /// <summary>Done once so many messages have been sent.</summary>
        public async Task Reached(int count)
        {
            while (Sent.Count < count)
            {
                await _news.WaitAsync();
            }
        }

        public Task SendCoreAsync(string method, object?[] args, CancellationToken cancellationToken = default)
        {
            Task sending;
            lock (_sent)
            {
                _sent.Add(method);
                sending = _stall?.Task ?? Task.CompletedTask;
                _stall = null;
            }

            _news.Release();
            return sending;
        }
    }

    private sealed class Hub(IHubClients<IRoomsReceiver> clients) : IHubContext<RoomsHub, IRoomsReceiver>
    {
        public IHubClients<IRoomsReceiver> Clients => clients;
        public IGroupManager Groups => throw new NotSupportedException();
    }

    private sealed class UntypedHub(IHubClients clients) : IHubContext<RoomsHub>
    {
        public IHubClients Clients => clients;
        public IGroupManager Groups => throw new NotSupportedException();
    }

    /// <summary>Each connection by its name; the queues ask for no other.</summary>
    private class Clients<T>(Func<string, T> client) : IHubClients<T>
    {
        public T All => throw new NotSupportedException();

        public T AllExcept(IReadOnlyList<string> excludedConnectionIds) => throw new NotSupportedException();

        public T Client(string connectionId) => client(connectionId);

        T IHubClients<T>.Clients(IReadOnlyList<string> connectionIds) => throw new NotSupportedException();

        public T Group(string groupName) => throw new NotSupportedException();

        public T GroupExcept(string groupName, IReadOnlyList<string> excludedConnectionIds) =>
            throw new NotSupportedException();

        public T Groups(IReadOnlyList<string> groupNames) => throw new NotSupportedException();

        public T User(string userId) => throw new NotSupportedException();

        public T Users(IReadOnlyList<string> userIds) => throw new NotSupportedException();
    }

    private sealed class UntypedClients(Func<string, IClientProxy> client) : Clients<IClientProxy>(client), IHubClients;
}
