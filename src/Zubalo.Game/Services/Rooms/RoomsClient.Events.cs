using Zubalo.Protocol.Rooms;

namespace Zubalo.Game.Services;

public sealed partial class RoomsClient
{
    private void Connected(Welcome welcome, int clockOffset)
    {
        State = ClientState.ConnectedToMaster;
        _clockOffset = clockOffset;
        (CountOfPlayersInRooms, CountOfPlayers) = (welcome.PlayersInRooms, welcome.PlayersOnline);
        Notify(target => target.OnConnectedToMaster());
    }

    private void Dropped(DisconnectCause cause)
    {
        CloseLink();
        ++_linkNumber;
        ForgetRoom();
        State = ClientState.Disconnected;
        Log.Info($"Rooms: disconnected ({cause}).");
        Notify(target => target.OnDisconnected(cause));
    }

    private void JoinRandomFailed()
    {
        if (State == ClientState.Joining)
        {
            State = ClientState.ConnectedToMaster;
            Notify(target => target.OnJoinRandomFailed(NoMatchFound, "No match found"));
        }
    }

    private void Joined(RoomSnapshot snapshot)
    {
        var room = new Room(snapshot.Name, snapshot.MaxPlayers)
        {
            IsOpen = snapshot.IsOpen,
            MasterClientId = snapshot.MasterActorNumber,
        };
        Fill(room.CustomProperties, snapshot.Properties);
        foreach (var (key, value) in snapshot.Properties ?? [])
        {
            room.Held[key] = value;
        }
        foreach (var member in snapshot.Members)
        {
            var player = Player(member, snapshot.LocalActorNumber, snapshot.MasterActorNumber);
            room.PlayersByActor[player.ActorNumber] = player;
        }

        if (!room.PlayersByActor.TryGetValue(snapshot.LocalActorNumber, out var local))
        {
            Log.Warning("Rooms: the room joined does not hold this player.");
            return;
        }

        (CurrentRoom, LocalPlayer, State) = (room, local, ClientState.InRoom);
        var created = _creating;
        _creating = false;
        if (created)
        {
            Notify(target => target.OnCreatedRoom());
        }

        Notify(target => target.OnJoinedRoom());
    }

    /// <summary>
    /// Out of the room: as asked, or unasked when the room has gone, as it does with its server. Those who hear of
    /// an unasked leave hear it while the room is still known, so that they can end what it held.
    /// </summary>
    private void LeftRoom()
    {
        var asked = State == ClientState.Leaving;
        if (!asked)
        {
            if (CurrentRoom is null)
            {
                return;
            }

            Log.Info("Rooms: the room has gone.");
            Notify(target => target.OnRoomLost());
        }

        ForgetRoom();
        State = ClientState.ConnectedToMaster;
        Notify(target => target.OnLeftRoom());
    }

    private void PlayerEntered(RoomMember member)
    {
        if (CurrentRoom is not { } room || room.PlayersByActor.ContainsKey(member.ActorNumber))
        {
            return;
        }

        var player = Player(member, LocalPlayer!.ActorNumber, room.MasterClientId);
        room.PlayersByActor[player.ActorNumber] = player;
        Notify(target => target.OnPlayerEnteredRoom(player));
    }

    private void PlayerLeft(int actorNumber, int masterActorNumber)
    {
        if (CurrentRoom is not { } room || !room.PlayersByActor.Remove(actorNumber, out var leaver))
        {
            return;
        }

        DestroyObjectsOf(actorNumber);
        var switched = room.MasterClientId != masterActorNumber;
        room.MasterClientId = masterActorNumber;
        foreach (var player in room.PlayersByActor.Values)
        {
            player.IsMasterClient = player.ActorNumber == masterActorNumber;
        }

        if (switched && room.PlayersByActor.TryGetValue(masterActorNumber, out var master))
        {
            Notify(target => target.OnMasterClientSwitched(master));
        }

        Notify(target => target.OnPlayerLeftRoom(leaver));
    }

    /// <summary>
    /// A change that the service applied. One that only the master may write, from another, is not believed: the service
    /// refuses those, and a game that meets one anyway keeps to the room as it was.
    /// </summary>
    private void RoomPropertiesChanged(int writer, Dictionary<string, RoomValue> changes)
    {
        if (CurrentRoom is not { } room)
        {
            return;
        }

        if (
            writer != room.MasterClientId
            && MasterKeys.Problem(writer, changes, key => HeldInt(room, key)) is { } problem
        )
        {
            Log.Warning($"Rooms: ignored a change from player {writer}: {problem}");
            return;
        }

        foreach (var (key, value) in changes)
        {
            room.Held[key] = value;
        }

        var changed = new PropertyTable();
        Fill(changed, changes);
        foreach (var (key, value) in changed)
        {
            room.CustomProperties[key] = value;
        }

        Notify(target => target.OnRoomPropertiesUpdate(changed, writer));
    }

    private void PlayerPropertiesChanged(int actorNumber, Dictionary<string, RoomValue> changes)
    {
        if (CurrentRoom?.PlayersByActor.GetValueOrDefault(actorNumber) is not { } player)
        {
            return;
        }

        var changed = new PropertyTable();
        Fill(changed, changes);
        foreach (var (key, value) in changed)
        {
            player.CustomProperties[key] = value;
        }

        Notify(target => target.OnPlayerPropertiesUpdate(player, changed));
    }

    private void OpenChanged(bool isOpen)
    {
        if (CurrentRoom is { } room)
        {
            room.IsOpen = isOpen;
        }
    }

    private void RoomsListed(RoomListing[] rooms)
    {
        if (State != ClientState.InLobby)
        {
            return;
        }

        var list = new List<RoomInfo>(rooms.Length);
        foreach (var room in rooms)
        {
            var properties = new PropertyTable();
            Fill(properties, room.Properties);
            list.Add(new RoomInfo(room.Name, room.PlayerCount, room.MaxPlayers, room.IsOpen, properties));
        }

        Notify(target => target.OnRoomListUpdate(list));
    }

    private static int? HeldInt(Room room, string key) =>
        room.Held.TryGetValue(key, out var value) && value?.Kind == RoomValueKind.Int ? (int)value.Number : null;

    private void ForgetRoom()
    {
        foreach (var actor in _objects.Keys.ToArray())
        {
            DestroyObjectsOf(actor);
        }

        (CurrentRoom, LocalPlayer, _creating) = (null, null, false);
    }

    private RoomPlayer Player(RoomMember member, int localActor, int masterActor)
    {
        var player = new RoomPlayer(
            member.ActorNumber,
            member.NickName ?? "",
            member.UserId ?? "",
            member.ActorNumber == localActor
        )
        {
            IsMasterClient = member.ActorNumber == masterActor,
        };
        Fill(player.CustomProperties, member.Properties);
        return player;
    }

    /// <summary>Hands what a link hears to the game thread, where only the current link's words count.</summary>
    private sealed class Inbox(RoomsClient client, int link) : IRoomsEvents
    {
        public void Connected(Welcome welcome, int clockOffset) => Post(() => client.Connected(welcome, clockOffset));

        public void Dropped(DisconnectCause cause) => Post(() => client.Dropped(cause));

        public Task Counted(int playersInRooms, int playersOnline) =>
            Post(() => (client.CountOfPlayersInRooms, client.CountOfPlayers) = (playersInRooms, playersOnline));

        public Task RoomsListed(RoomListing[] rooms) => Post(() => client.RoomsListed(rooms ?? []));

        public Task Joined(RoomSnapshot room) => Post(() => client.Joined(room));

        public Task LeftRoom() => Post(client.LeftRoom);

        public Task PlayerEntered(RoomMember member) => Post(() => client.PlayerEntered(member));

        public Task PlayerLeft(int actorNumber, int masterActorNumber) =>
            Post(() => client.PlayerLeft(actorNumber, masterActorNumber));

        public Task RoomPropertiesChanged(int actorNumber, Dictionary<string, RoomValue> changes) =>
            Post(() => client.RoomPropertiesChanged(actorNumber, changes ?? []));

        public Task PlayerPropertiesChanged(int actorNumber, Dictionary<string, RoomValue> changes) =>
            Post(() => client.PlayerPropertiesChanged(actorNumber, changes ?? []));

        public Task OpenChanged(bool isOpen) => Post(() => client.OpenChanged(isOpen));

        public Task Instantiated(int actorNumber, string template, RoomValue[] data) =>
            Post(() => client.Instantiated(actorNumber, template ?? "", data ?? []));

        public Task Called(int actorNumber, string method, RoomValue[] arguments) =>
            Post(() => client.Called(actorNumber, method ?? "", arguments ?? []));

        public Task Streamed(int actorNumber, int first, int second) =>
            Post(() => client.Streamed(actorNumber, first, second));

        public Task Refused(string reason) => Post(() => Log.Warning($"Rooms: the server refused a request: {reason}"));

        private Task Post(Action deliver)
        {
            client._inbox.Enqueue((link, deliver));
            return Task.CompletedTask;
        }
    }
}
