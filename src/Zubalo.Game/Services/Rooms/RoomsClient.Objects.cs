/*
 * Keeps the networked objects of each actor in the room, by actor number. Instantiate and SendCall
 * only convert their values and send them. Objects are built, and remote calls and streams handed
 * to their views, when the server's messages reach Instantiated, Called and Streamed. SendStreams
 * goes the other way, polling the local player's views for a pair of numbers. Templates must be
 * registered before a message names them, or the object is skipped with a warning.
 */
using Zubalo.Protocol.Rooms;

namespace Zubalo.Game.Services;

public sealed partial class RoomsClient
{
    private const int FramesPerStream = Time.StepsPerSecond / RoomLimits.StreamsPerSecond;

    /// <summary>
    /// The factories, by template name; registering a name again replaces its factory.
    /// </summary>
    private readonly Dictionary<string, Func<NetworkView, Component>> _templates = [];
    private readonly Dictionary<int, List<(NetworkView View, Component Component)>> _objects = [];
    /// <summary>
    /// The pair last sent for each view. A view with no entry has sent nothing yet, so its first
    /// pair goes out whatever it holds.
    /// </summary>
    private readonly Dictionary<NetworkView, (int First, int Second)> _streamed = [];
    private int _framesToStream;

    public void RegisterTemplate(string template, Func<NetworkView, Component> create) => _templates[template] = create;

    /// <summary>
    /// True means that the request was sent, not that an object exists: nothing is built here, not
    /// even for the local player.
    /// </summary>
    public bool Instantiate(string template, object[] data)
    {
        if (State != ClientState.InRoom || Values(data) is not { } values)
        {
            return false;
        }

        Send(nameof(IRoomsHub.Instantiate), template, values);
        return true;
    }

    private void Instantiated(int actorNumber, string template, RoomValue[] data)
    {
        if (CurrentRoom?.PlayersByActor.GetValueOrDefault(actorNumber) is not { } owner)
        {
            return;
        }

        if (!_templates.TryGetValue(template, out var create))
        {
            Log.Warning($"Rooms: {owner} made a \"{template}\", which this game does not know.");
            return;
        }

        var view = new NetworkView(owner, Read(data));
        // Only views of the local player get a way to send calls, so this client does not speak
        // for another player's object.
        if (owner.IsLocal)
        {
            view.Call = (method, arguments) => SendCall(method, arguments);
        }

        Component component;
        // A factory that throws costs only its own object: it is never listed, so later calls and
        // streams pass it by.
        try
        {
            component = create(view);
        }
        catch (Exception exception)
        {
            Log.Error($"Rooms: making a \"{template}\" of {owner} failed.", exception);
            return;
        }

        if (!_objects.TryGetValue(actorNumber, out var objects))
        {
            _objects[actorNumber] = objects = [];
        }

        objects.Add((view, component));
    }

    private void SendCall(string method, object[] arguments)
    {
        if (State == ClientState.InRoom && Values(arguments) is { } values)
        {
            Send(nameof(IRoomsHub.Call), method, values);
        }
    }

    private void Called(int actorNumber, string method, RoomValue[] arguments)
    {
        if (_objects.TryGetValue(actorNumber, out var objects))
        {
            var read = Read(arguments);
            // Goes over a copy, so a handler may cause objects to be added or destroyed without
            // breaking the loop.
            foreach (var (view, _) in objects.ToArray())
            {
                view.CallReceived?.Invoke(method, read);
            }
        }
    }

    private void Streamed(int actorNumber, int first, int second)
    {
        if (_objects.TryGetValue(actorNumber, out var objects))
        {
            foreach (var (view, _) in objects)
            {
                view.ReadStream?.Invoke(first, second);
            }
        }
    }

    /// <summary>At the stream's rate, sends what each of this player's objects writes, unless it is what was sent last.</summary>
    private void SendStreams()
    {
        // The countdown runs outside a room too and is reset only when in one, so the first frame
        // in a room can stream at once. With a period of 3, the counter goes 3, 2, 1, 0 and every
        // third frame sends.
        if (--_framesToStream > 0 || State != ClientState.InRoom || LocalPlayer is not { } local)
        {
            return;
        }

        _framesToStream = FramesPerStream;
        if (!_objects.TryGetValue(local.ActorNumber, out var objects))
        {
            return;
        }

        foreach (var (view, _) in objects)
        {
            if (view.WriteStream is not { } write)
            {
                continue;
            }

            var values = write();
            if (_streamed.TryGetValue(view, out var last) && last == values)
            {
                continue;
            }

            _streamed[view] = values;
            Send(nameof(IRoomsHub.Stream), values.First, values.Second);
        }
    }

    private void DestroyObjectsOf(int actorNumber)
    {
        // Takes the whole list out first, so nothing can reach these views while their nodes are
        // destroyed.
        if (!_objects.Remove(actorNumber, out var objects))
        {
            return;
        }

        foreach (var (view, component) in objects)
        {
            _streamed.Remove(view);
            // The game may have destroyed the component itself already.
            if (!component.IsDestroyed)
            {
                component.Node.Destroy();
            }
        }
    }
}
