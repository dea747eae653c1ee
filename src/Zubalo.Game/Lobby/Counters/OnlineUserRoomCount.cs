using Zubalo.Game.Online;

namespace Zubalo.Game.Lobby;

/// <summary>Counts the players in rooms of each mode, from the rooms service's lobby, while the menu is shown.</summary>
/// <remarks>While it is enabled it keeps the client in the lobby, and out of any room, so that the list keeps coming.</remarks>
public sealed class OnlineUserRoomCount : RoomsCallbacks
{
    /// <summary>Co-op, versus and KOTO, in that order: each count's look while it is known, and while it is not.</summary>
    public required IReadOnlyList<ToggleControl> Counters { get; init; }

    /// <summary>The counts, in the same order.</summary>
    public required IReadOnlyList<Label> CounterTexts { get; init; }

    public override void OnConnectedToMaster()
    {
        Log.Info($"The lobby's counters are connected: {Rooms.State}");
        JoinLobbyWhenFree();
    }

    public override void OnLeftRoom() => JoinLobbyWhenFree();

    public override void OnJoinedRoom() => Rooms.LeaveRoom(becomeInactive: false);

    public override void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms)
    {
        for (var mode = GAMEMODES.MODE_COOP; mode <= GAMEMODES.MODE_KOTO; mode++)
        {
            Counters[(int)mode].IsOn = true;
            var players = 0;
            foreach (var room in rooms)
            {
                if (room.CustomProperties.TryGet<int>(ZB2OnlineMatch.ROOM_GAMEMODE, out var kind) && kind == (int)mode)
                {
                    players += room.PlayerCount;
                }
            }

            CounterTexts[(int)mode].Node.Active = true;
            CounterTexts[(int)mode].Text = Utility.KiloFormat(players);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SwitchOff();
        Log.Info($"The lobby's counters start with the client {Rooms.State}");
        if (!Rooms.IsConnected)
        {
            ZB2OnlineMatch.ConnectToServer(Rooms);
        }
        else if (Rooms.InRoom)
        {
            Rooms.LeaveRoom(becomeInactive: false);
        }
        else
        {
            JoinLobbyWhenFree(switchOff: false);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Rooms.IsConnected && Rooms.InLobby)
        {
            Rooms.LeaveLobby();
        }
    }

    private void JoinLobbyWhenFree(bool switchOff = true)
    {
        if (!Rooms.InLobby && Rooms.State == ClientState.ConnectedToMaster)
        {
            if (switchOff)
            {
                SwitchOff();
            }

            Rooms.JoinLobby();
        }
    }

    private void SwitchOff()
    {
        foreach (var counter in Counters)
        {
            counter.IsOn = false;
        }

        foreach (var text in CounterTexts)
        {
            text.Node.Active = false;
        }
    }
}
