/*
 * Wraps one game so that tests can compare what its rooms service reported with exact lines. The
 * constructor puts the Listener into the scene, resolves the service from the persistent
 * container, and sets version and nickname before any test connects. Callbacks append to
 * Heard.Lines while the games are stepped, so a test acts, waits with Until and then reads the
 * lines.
 */
namespace Zubalo.Game.Tests.Services.Rooms;

/// <summary>A game with the rooms service of a <see cref="LoopbackServer"/>, which writes down what it hears.</summary>
internal sealed class RoomsPlayer : IDisposable
{
    public RoomsPlayer(LoopbackServer server, string nickName, PlayClock? clock = null)
        : this(server.NewAccount(), nickName, clock) { }

    public RoomsPlayer(ServerClient server, string nickName, PlayClock? clock = null)
    {
        Heard = new Listener();
        Player = Player.InGame(
            scene => scene.Root.Child("Listener").Add(Heard),
            options: new PlayerOptions { Server = server, Clock = clock }
        );
        Rooms = Player.World.Scenes.Persistent.Container.Resolve<IRoomsService>();
        (Rooms.GameVersion, Rooms.NickName) = ("5", nickName);
    }

    public Player Player { get; }

    public IRoomsService Rooms { get; }

    public Listener Heard { get; }

    public void Dispose() => Player.Dispose();

    /// <summary>Steps every game until the condition holds.</summary>
    public static void Until(Func<bool> condition, params RoomsPlayer[] players) =>
        Player.Until(
            condition,
            () => string.Join("\n", players.Select(player => string.Join(", ", player.Heard.Lines))),
            [.. players.Select(player => player.Player)]
        );

    /// <summary>Writes down every callback as one line, with the caches as they stood when it ran.</summary>
    internal sealed class Listener : RoomsCallbacks
    {
        public List<string> Lines { get; } = [];

        /// <summary>
        /// Holds the changed keys of each room update in order of arrival, so a test can count
        /// updates without parsing Lines.
        /// </summary>
        public List<PropertyTable> RoomUpdates { get; } = [];

        /// <summary>
        /// Matches a whole line, never a part of one.
        /// </summary>
        public bool Has(string line) => Lines.Contains(line);

        public override void OnConnectedToMaster() => Lines.Add("connected");

        public override void OnDisconnected(DisconnectCause cause) => Lines.Add($"disconnected {cause}");

        public override void OnJoinedLobby() => Lines.Add("joined lobby");

        public override void OnLeftLobby() => Lines.Add("left lobby");

        /// <summary>
        /// A room with one of two seats taken and mode 1 gives rooms 1/2{"m"=1}, while an empty
        /// list leaves just "rooms " with its trailing space.
        /// </summary>
        public override void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms) =>
            Lines.Add(
                $"rooms {string.Join(",", rooms.Select(room => $"{room.PlayerCount}/{room.MaxPlayers}{room.CustomProperties}"))}"
            );

        public override void OnCreatedRoom() => Lines.Add("created");

        /// <summary>
        /// Relies on the local player and the room being set by the time the callback runs. The
        /// count includes the joiner, so a room's creator writes "joined #1 of 1 master".
        /// </summary>
        public override void OnJoinedRoom() =>
            Lines.Add(
                $"joined #{Rooms.LocalPlayer!.ActorNumber} of {Rooms.CurrentRoom!.PlayerCount}{(Rooms.IsMasterClient ? " master" : "")}"
            );

        public override void OnJoinRandomFailed(short returnCode, string message) => Lines.Add("no room");

        public override void OnLeftRoom() => Lines.Add("left");

        public override void OnPlayerEnteredRoom(RoomPlayer newPlayer) => Lines.Add($"entered {newPlayer}");

        /// <summary>
        /// The suffix tells whether this game was already master when it heard of the departure,
        /// which shows the order of the two events.
        /// </summary>
        public override void OnPlayerLeftRoom(RoomPlayer otherPlayer) =>
            Lines.Add($"gone {otherPlayer}{(Rooms.IsMasterClient ? " master" : "")}");

        public override void OnMasterClientSwitched(RoomPlayer newMasterClient) =>
            Lines.Add($"master {newMasterClient}");

        /// <summary>
        /// The cache is read inside the callback, so the line shows whether the change was merged
        /// before the game heard of it. The writer is not written down.
        /// </summary>
        public override void OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged, int writer)
        {
            RoomUpdates.Add(propertiesThatChanged);
            Lines.Add($"room {propertiesThatChanged} cached {Rooms.CurrentRoom!.CustomProperties}");
        }

        public override void OnPlayerPropertiesUpdate(RoomPlayer targetPlayer, PropertyTable changedProps) =>
            Lines.Add($"player {targetPlayer} {changedProps} cached {targetPlayer.CustomProperties}");
    }
}
