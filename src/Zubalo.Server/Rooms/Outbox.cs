using Zubalo.Protocol.Rooms;

namespace Zubalo.Server.Rooms;

/// <summary>What one change of a room sends, to whom, in the order in which it must arrive.</summary>
internal sealed class Outbox
{
    private readonly List<(string[] To, Func<IRoomsReceiver, Task> Send)> _letters = [];

    public IReadOnlyList<(string[] To, Func<IRoomsReceiver, Task> Send)> Letters => _letters;

    public void Add(string to, Func<IRoomsReceiver, Task> send) => _letters.Add(([to], send));

    public void Add(IEnumerable<string> to, Func<IRoomsReceiver, Task> send)
    {
        string[] recipients = [.. to];
        if (recipients.Length > 0)
        {
            _letters.Add((recipients, send));
        }
    }

    public void Refuse(string to, string reason) => Add(to, client => client.Refused(reason));
}
