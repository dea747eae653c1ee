/*
 * Turns the game's requests into hub calls and the server's messages into state changes and
 * callbacks, all on the game's thread. State is the gate: each request checks it first, and
 * returns false without sending when it does not fit. True means only that the request was taken
 * up; the outcome comes later through the inbox. Each inbox item carries the number of the link it
 * belongs to, and FixedUpdate drops those whose number is no longer current. The templates,
 * objects and value conversion of this class build on the same State, Send and frame step.
 */
using System.Collections.Concurrent;
using Zubalo.Protocol.Rooms;

namespace Zubalo.Game.Services;

/// <summary>
/// The rooms service of the game's server, over one connection of its own. It connects only when asked, so that a
/// game that never plays online never starts the server's rooms.
/// </summary>
/// <remarks>
/// What the server says is queued on the network's threads and delivered first thing in a frame, before every other
/// component's fixed update.
/// </remarks>
public sealed partial class RoomsClient : Component, IRoomsService
{
    private const short NoMatchFound = 32760;

    private readonly (Task<Uri> Address, string Secret)? _endpoint;
    private readonly TimeSpan _dropAfterSilence;
    private readonly TimeProvider _clock;
    /// <summary>
    /// The one place where network threads hand over to the game thread; the other fields can then
    /// do without locks, as deliveries run in FixedUpdate.
    /// </summary>
    private readonly ConcurrentQueue<(int Link, Action Deliver)> _inbox = new();
    private readonly List<RoomsCallbacks> _targets = [];
    private readonly Dictionary<string, int> _sent = [];
    private IRoomsLink? _link;
    /// <summary>
    /// Goes up at each connect and each disconnect, which makes all that was queued under an
    /// earlier number stale.
    /// </summary>
    private int _linkNumber;
    private int _clockOffset;
    private bool _creating;

    /// <param name="server">Its address and the player's secret; a client without a server fails every connect.</param>
    public RoomsClient(ServerClient server)
    {
        (_endpoint, _dropAfterSilence) = (server.Endpoint, server.DropAfterSilence);
        _clock = World.Services.Clock;
        UpdateOrder = int.MinValue;
    }

    public ClientState State { get; private set; }

    /// <summary>
    /// Every other state counts as connected, including Joining, Leaving and Disconnecting.
    /// </summary>
    public bool IsConnected => State is not (ClientState.Disconnected or ClientState.Connecting);

    public bool IsConnectedAndReady => State is ClientState.ConnectedToMaster or ClientState.InLobby;

    public bool InLobby => State == ClientState.InLobby;

    public bool InRoom => CurrentRoom is not null;

    public string GameVersion { get; set; } = "";

    public string NickName { get; set; } = "";

    public Room? CurrentRoom { get; private set; }

    public RoomPlayer? LocalPlayer { get; private set; }

    public bool IsMasterClient => LocalPlayer?.IsMasterClient ?? false;

    /// <summary>
    /// Keeps the low 32 bits of the milliseconds, so it wraps about every 49.7 days and can be
    /// negative. Compare two stamps by unchecked subtraction, not by size: from int.MaxValue to
    /// int.MinValue is a step of 1 ms.
    /// </summary>
    public int ServerTimestamp => unchecked((int)_clock.GetUtcNow().ToUnixTimeMilliseconds() + _clockOffset);

    public int CountOfPlayersInRooms { get; private set; }

    public int CountOfPlayers { get; private set; }

    public IReadOnlyDictionary<string, int> Sent => _sent;

    public bool ConnectUsingSettings()
    {
        if (State != ClientState.Disconnected)
        {
            return false;
        }

        State = ClientState.Connecting;
        var number = ++_linkNumber;
        // The pattern fails when there is no endpoint. The failure is queued instead of reported
        // here, so that the caller sees it as it would a failed connection: after this method has
        // returned true.
        if (_endpoint is not var (address, secret))
        {
            _inbox.Enqueue((number, () => Dropped(DisconnectCause.ExceptionOnConnect)));
            return true;
        }

        _link = Link(number);
        _link.Start(address, secret, GameVersion, NickName);
        return true;
    }

    public void Disconnect()
    {
        if (State is ClientState.Disconnected or ClientState.Disconnecting)
        {
            return;
        }

        State = ClientState.Disconnecting;
        // The number must go up before the drop is queued. If link 1 was open, its waiting
        // messages carry 1 and are skipped, while this drop carries 2 and is delivered.
        var number = ++_linkNumber;
        CloseLink();
        _inbox.Enqueue((number, () => Dropped(DisconnectCause.DisconnectByClientLogic)));
    }

    public bool JoinLobby()
    {
        if (State != ClientState.ConnectedToMaster)
        {
            return false;
        }

        // The state changes at once, without waiting for the server, but the callback waits for
        // the inbox so that it does not run inside the caller's own call.
        State = ClientState.InLobby;
        Send(nameof(IRoomsHub.JoinLobby));
        Later(() => Notify(target => target.OnJoinedLobby()));
        return true;
    }

    public bool LeaveLobby()
    {
        if (State != ClientState.InLobby)
        {
            return false;
        }

        State = ClientState.ConnectedToMaster;
        Send(nameof(IRoomsHub.LeaveLobby));
        Later(() => Notify(target => target.OnLeftLobby()));
        return true;
    }

    public bool JoinRandomRoom(PropertyTable expected, int maxPlayers)
    {
        if (!IsConnectedAndReady || Values(expected) is not { } filter)
        {
            return false;
        }

        State = ClientState.Joining;
        // Taken now because the answer comes on another thread, perhaps after a reconnect. Reading
        // the field at that point would pass an old answer off as the new link's.
        var number = _linkNumber;
        // Ask does not go through Send, so this call is counted by hand.
        Count(nameof(IRoomsHub.JoinRandom));
        _link?.Ask<bool>(
            nameof(IRoomsHub.JoinRandom),
            [filter],
            found =>
            {
                if (!found)
                {
                    _inbox.Enqueue((number, JoinRandomFailed));
                }
            }
        );
        return true;
    }

    public bool CreateRoom(RoomOptions options)
    {
        if (!IsConnectedAndReady || Values(options.CustomRoomProperties) is not { } properties)
        {
            return false;
        }

        State = ClientState.Joining;
        _creating = true;
        var creation = new RoomCreation(
            options.MaxPlayers,
            options.IsOpen,
            options.PlayerTtl,
            options.PublishUserId,
            properties,
            options.CustomRoomPropertiesForLobby
        );
        Send(nameof(IRoomsHub.CreateRoom), creation);
        return true;
    }

    public bool LeaveRoom(bool becomeInactive)
    {
        if (State != ClientState.InRoom)
        {
            return false;
        }

        // Leaving InRoom at once makes the requests that need a room return false from here on.
        State = ClientState.Leaving;
        Send(nameof(IRoomsHub.LeaveRoom));
        return true;
    }

    public bool SetRoomProperties(PropertyTable changes, PropertyTable? expected = null)
    {
        if (State != ClientState.InRoom || Values(changes) is not { } values)
        {
            return false;
        }

        Dictionary<string, RoomValue>? expectation = null;
        // No expectation at all is sent as null. One that cannot be converted refuses the whole
        // request, as sending null in its place would make a conditional change unconditional.
        if (expected is not null && (expectation = Values(expected)) is null)
        {
            return false;
        }

        Send(nameof(IRoomsHub.SetRoomProperties), values, expectation);
        return true;
    }

    public bool SetPlayerProperties(PropertyTable changes)
    {
        if (State != ClientState.InRoom || Values(changes) is not { } values)
        {
            return false;
        }

        Send(nameof(IRoomsHub.SetPlayerProperties), values);
        return true;
    }

    public bool SetRoomOpen(bool isOpen)
    {
        if (State != ClientState.InRoom)
        {
            return false;
        }

        Send(nameof(IRoomsHub.SetOpen), isOpen);
        return true;
    }

    public void AddCallbackTarget(RoomsCallbacks target)
    {
        if (!_targets.Contains(target))
        {
            _targets.Add(target);
        }
    }

    public void RemoveCallbackTarget(RoomsCallbacks target) => _targets.Remove(target);

    protected override void FixedUpdate()
    {
        // Items queued during a delivery are taken in the same pass. The number is compared for
        // each item, so a callback that disconnects also silences what is left of the old link's
        // messages.
        while (_inbox.TryDequeue(out var item))
        {
            if (item.Link == _linkNumber)
            {
                item.Deliver();
            }
        }

        // Comes after the deliveries, so that streaming goes by the room and the objects as they
        // now stand.
        SendStreams();
    }

    protected override void OnDestroyed() => CloseLink();

    private IRoomsLink Link(int number) => new RoomsLink(_clock, new Inbox(this, number), _dropAfterSilence);

    private void CloseLink()
    {
        // The exchange lets only one caller take the link, so it is disposed of once, and on a
        // pool thread so that the frame does not wait for the connection to close.
        if (Interlocked.Exchange(ref _link, null) is { } link)
        {
            _ = Task.Run(async () => await link.DisposeAsync());
        }
    }

    /// <summary>
    /// Counts the message even when there is no link to carry it.
    /// </summary>
    private void Send(string method, params object?[] arguments)
    {
        Count(method);
        _link?.Send(method, arguments);
    }

    private void Count(string method) => _sent[method] = _sent.GetValueOrDefault(method) + 1;

    /// <summary>Runs on the next frame, as if the server had said it.</summary>
    private void Later(Action deliver) => _inbox.Enqueue((_linkNumber, deliver));

    private void Notify(Action<RoomsCallbacks> callback)
    {
        // Goes over a copy because callbacks may add or remove targets. The check below skips one
        // removed meanwhile: if A's callback removes B, B is not called. One added meanwhile waits
        // for the next notice.
        foreach (var target in _targets.ToArray())
        {
            if (!_targets.Contains(target))
            {
                continue;
            }

            // A target that throws must not keep the others from hearing the news.
            try
            {
                callback(target);
            }
            catch (Exception exception)
            {
                Log.Error($"A rooms callback of {target} failed.", exception);
            }
        }
    }
}
