using Microsoft.AspNetCore.SignalR;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>
/// What waits to be sent to one game, in the order handed over. A message is sent at once while the game keeps up, by
/// whoever hands it over, and otherwise waits for the one before it; nobody who hands one over waits for the socket.
/// </summary>
/// <param name="drop">Ends the connection, told why; called at most once.</param>
internal sealed class SendQueue(IRoomsReceiver client, IClientProxy untyped, MessageTimes times, Action<string> drop)
{
    /// <summary>How long one send may wait for the game's socket before the game is dropped.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Messages that may wait behind a send: more than a room of two and the lobby say in <see cref="Patience"/> at the
    /// most that the hub lets its games call.
    /// </summary>
    public const int MostWaiting = 1024;

    private readonly Lock _lock = new();
    private readonly Queue<Message> _waiting = new();

    /// <summary>The number of the last letter taken from each room on another server that has written to the game.</summary>
    private Dictionary<Guid, long>? _lastLetters;
    private bool _isSending;
    private bool _isClosed;

    /// <summary>Sends the message now, or after those before it, unless the connection has gone.</summary>
    /// <param name="answered">When the change that this message answers to its writer arrived, to be timed once the message leaves; 0 for any other.</param>
    public void Send(Func<IRoomsReceiver, Task> send, long answered = 0) => Send(new Message(send, null, answered));

    /// <summary>
    /// Sends what a room on another server said, as <see cref="Send(Func{IRoomsReceiver, Task}, long)"/> does, unless
    /// the game has had it, or a later one of that room, already: a room sends again what a slow server may have taken.
    /// </summary>
    public void Send(Letter letter) => Send(new Message(null, letter, letter.Answered));

    /// <summary>Lets go of whatever waits: the connection has gone.</summary>
    public void Close()
    {
        lock (_lock)
        {
            _isClosed = true;
            _waiting.Clear();
        }
    }

    private void Send(Message message)
    {
        var overflowed = false;
        lock (_lock)
        {
            if (_isClosed || !IsNew(message.Letter))
            {
                return;
            }

            if (_isSending)
            {
                if (_waiting.Count < MostWaiting)
                {
                    _waiting.Enqueue(message);
                    return;
                }

                (_isClosed, overflowed) = (true, true);
                _waiting.Clear();
            }
            else
            {
                _isSending = true;
            }
        }

        if (overflowed)
        {
            drop($"{MostWaiting} messages waited for it");
            return;
        }

        SendFrom(message);
    }

    /// <summary>Sends the message and those that wait after it, for as long as each leaves at once.</summary>
    private void SendFrom(Message message)
    {
        while (true)
        {
            var sending = Start(message);
            if (!sending.IsCompleted)
            {
                _ = Finish(sending);
                return;
            }

            // A send that failed found the connection gone, which the hub hears of by itself.
            _ = sending.Exception;
            if (Next() is not { } next)
            {
                return;
            }

            message = next;
        }
    }

    private async Task Finish(Task sending)
    {
        try
        {
            await sending.WaitAsync(Patience);
        }
        catch (TimeoutException)
        {
            lock (_lock)
            {
                if (_isClosed)
                {
                    return;
                }

                _isClosed = true;
                _waiting.Clear();
            }

            drop($"its socket took nothing for {Patience.TotalSeconds:0} s");
            return;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // As above: the connection has gone.
        }

        if (Next() is { } next)
        {
            SendFrom(next);
        }
    }

    /// <summary>Whether the letter comes after all that its room has sent here so far, which it then counts; any other message is new. Under the lock.</summary>
    private bool IsNew(Letter? letter)
    {
        if (letter is null)
        {
            return true;
        }

        _lastLetters ??= [];
        if (_lastLetters.TryGetValue(letter.From, out var last) && letter.Number <= last)
        {
            return false;
        }

        _lastLetters[letter.From] = letter.Number;
        return true;
    }

    /// <returns>The next message to send; null, with the queue idle, when none waits.</returns>
    private Message? Next()
    {
        lock (_lock)
        {
            if (!_isClosed && _waiting.TryDequeue(out var next))
            {
                return next;
            }

            _isSending = false;
            return null;
        }
    }

    private Task Start(Message message)
    {
        Task sending;
        try
        {
            sending = message.Letter is { } letter
                ? untyped.SendCoreAsync(letter.Method, letter.Arguments)
                : message.Send!(client);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            sending = Task.FromException(failure);
        }

        if (message.Answered is not 0)
        {
            times.Done(message.Answered);
        }

        return sending;
    }

    private readonly record struct Message(Func<IRoomsReceiver, Task>? Send, Letter? Letter, long Answered);
}
