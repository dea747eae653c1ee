namespace Zubalo.Game.Online;

/// <summary>
/// Takes a client from outside any match to both players ready: connects, finds or makes a room of the mode, waits for
/// the other player, runs the mission window and the countdown, and on a replay the handshake in the same room.
/// </summary>
/// <remarks>It never gives up by itself. Its cancel, and the mission window's, are the ways out.</remarks>
public sealed class ZB2OnlineLauncher : RoomsCallbacks
{
    private const int StatusDots = 4;

    public required UiCamera uICamera { get; init; }
    public required Label statusMsg1 { get; init; }
    public required CloudTextAnim statusMsg2 { get; init; }
    public required ZB2PlayerStateUI p1State { get; init; }
    public required ZB2PlayerStateUI p2State { get; init; }
    public required Node dialogWindow { get; init; }
    public required ZB2OnlineMissionInfo missionWindow { get; init; }
    public required ToggleControl cancelButton { get; init; }

    public Vector3 connectPos { get; init; } = new(0, 2.25f, 0);

    // Low enough that the score board above it reads, since the HUD stays up while the players agree on a replay.
    public Vector3 replayPos { get; init; } = new(0, 2.1f, 0);

    public CONNECTION_STATE currentState { get; set; } = CONNECTION_STATE.INITIALIZING;

    /// <summary>This client's player has asked to play again, and the handshake is under way.</summary>
    private bool _replayAsked;

    /// <summary>The master has started the confirmation of this replay.</summary>
    private bool _replayConfirmed;

    /// <summary>The connection is being opened again under the player's present name.</summary>
    private bool _renaming;

    /// <summary>The actor numbers of the players whose wish to play again this client has last heard as made.</summary>
    private readonly HashSet<int> _wishing = [];

    private static ZB2OnlineMatch Match => ZB2OnlineMatch.Instance!;

    public void Open()
    {
        uICamera.Mask = Layers.UI2;
        Match.hud.state = ZB2OnlineHUD.HIDDEN;
        p1State.playerName = "[Local Player]";
        p2State.playerName = "[Remote Player]";
        p1State.playerState = ZB2PlayerStateUI.PLAYERSTATE.INVALID;
        p2State.playerState = ZB2PlayerStateUI.PLAYERSTATE.INVALID;
        missionWindow.Hide();
        cancelButton.IsOn = true;
        Connect();
    }

    public void Connect()
    {
        ShowConnecting();
        if (Rooms.InRoom)
        {
            if (Rooms.IsMasterClient)
            {
                Match.ResetRoomProperties();
                Rooms.SetRoomOpen(true);
            }
            OnJoinedRoom();
        }
        else if (Rooms.IsConnected && Rooms.NickName != GameConfig.Instance.onlineNickname)
        {
            // The service learns a name as the connection opens, and the map's may have opened before the player chose one.
            _renaming = true;
            Rooms.Disconnect();
        }
        else if (Rooms.InLobby)
        {
            Rooms.LeaveLobby();
        }
        else if (Rooms.IsConnectedAndReady)
        {
            TryJoinRoom();
        }
        else if (Rooms.State == ClientState.Disconnected)
        {
            ZB2OnlineMatch.ConnectToServer(Rooms);
        }
    }

    private void ShowConnecting()
    {
        _replayAsked = false;
        ShowDialog(connectPos);
        SetStatus("Connecting", "Connecting to Server");
        currentState = CONNECTION_STATE.CONNECTING;
    }

    public void TryJoinRoom()
    {
        SetStatus("Finding Match", "Joining Room");
        currentState = CONNECTION_STATE.JOININGROOM;
        Rooms.JoinRandomRoom(new PropertyTable { [ZB2OnlineMatch.ROOM_GAMEMODE] = Match.iGameMode }, 0);
    }

    public void UpdatePlayerState()
    {
        Match.GetPlayerNames();
        switch (Rooms.CurrentRoom?.PlayerCount)
        {
            case 1:
                ShowLocalSlot();
                p2State.playerState = ZB2PlayerStateUI.PLAYERSTATE.INVALID;
                break;
            case 2:
                ShowLocalSlot();
                p2State.playerName = Match.remotePlayerName;
                p2State.playerState = ZB2PlayerStateUI.PLAYERSTATE.CONNECTED;
                break;
        }
    }

    public void SetupWaitingForPlayer()
    {
        ShowDialog(connectPos);
        missionWindow.Hide();
        Match.hud.state = ZB2OnlineHUD.HIDDEN;
        SetStatus("Finding Match", "Waiting for Players");
        Match.GetPlayerNames();
        Match.localPlayer?.Reset();
        if (Rooms.IsMasterClient)
        {
            Rooms.SetRoomOpen(true);
        }
        ShowLocalSlot();
        p2State.playerState = ZB2PlayerStateUI.PLAYERSTATE.INVALID;
    }

    /// <summary>The replay handshake, on the client whose player pressed replay.</summary>
    public void Replay()
    {
        (_replayAsked, _replayConfirmed) = (true, false);
        uICamera.Mask = Layers.UI2;
        Match.hud.showsBoard = false;
        Match.hud.state = ZB2OnlineHUD.IDLE;
        ShowDialog(replayPos);
        missionWindow.Hide();

        // Each slot ticks a player who has agreed to play again: ours has, the other when its word comes.
        (p1State.playerName, p2State.playerName) = (Match.localPlayerName, Match.remotePlayerName);
        p1State.playerState = ZB2PlayerStateUI.PLAYERSTATE.CONNECTED;
        ShowReplayWish(Match.remotePlayer?.wantsReplay == true);
        if (Rooms.IsMasterClient)
        {
            Match.ResetRoomProperties();
            Rooms.SetRoomOpen(true);
        }

        var remote = Match.remotePlayer;
        if (remote is { wantsReplay: true })
        {
            SetStatus("Match Ready", "Obtaining Match Objectives");
            if (!Rooms.IsMasterClient)
            {
                Match.localPlayer?.SetWantsReplay(true);
                return;
            }
            Match.ResetRoomProperties();
            _replayConfirmed = true;
            Match.StartConfirmation();
        }
        else if (remote is not null)
        {
            SetStatus("Waiting for Replay", $"Waiting {Match.remotePlayerName}");
            Match.localPlayer?.SetWantsReplay(true);
            WriteState(CONNECTION_STATE.WAITINGTOREPLAY);
        }
        else
        {
            WriteState(CONNECTION_STATE.WAITINGPLAYERS);
        }
    }

    /// <summary>Whether every player there is wants to play again.</summary>
    public bool PlayersReplayTest() =>
        Match.localPlayer?.wantsReplay != false && Match.remotePlayer?.wantsReplay != false;

    public void HideDialog()
    {
        dialogWindow.Active = false;
        missionWindow.Hide();
    }

    public void OnBeginPlaying() => currentState = CONNECTION_STATE.READYTOPLAY;

    public void OnCancelPlay()
    {
        AnalyticsManager.Instance.LogEvent(
            Match.gameMode switch
            {
                GAMEMODES.MODE_COMP => "evt_cancel_versus_room",
                GAMEMODES.MODE_KOTO => "evt_cancel_koto_room",
                _ => "evt_cancel_coop_room",
            }
        );
        Match.Exit();
    }

    public override void OnConnectedToMaster()
    {
        base.OnConnectedToMaster();
        JoinWhileConnecting();
    }

    public override void OnLeftLobby()
    {
        base.OnLeftLobby();
        JoinWhileConnecting();
    }

    public override void OnLeftRoom()
    {
        base.OnLeftRoom();
        _wishing.Clear();
        JoinWhileConnecting();
    }

    public override void OnJoinRandomFailed(short returnCode, string message)
    {
        base.OnJoinRandomFailed(returnCode, message);
        var sets = GameConst.GetOnlineModeSpawnInfo(Match.gameMode)?.Length ?? 0;
        Rooms.CreateRoom(
            new RoomOptions
            {
                MaxPlayers = 2,
                IsOpen = true,
                PlayerTtl = 0,
                PublishUserId = true,
                CustomRoomProperties = new PropertyTable
                {
                    [ZB2OnlineMatch.ROOM_GAMEMODE] = Match.iGameMode,
                    [ZB2OnlineMatch.ROOM_SPAWNDATAINDEX] = Rng.Range(0, Math.Max(1, sets - 1)),
                },
                CustomRoomPropertiesForLobby = [ZB2OnlineMatch.ROOM_GAMEMODE],
            }
        );
        currentState = CONNECTION_STATE.CREATINGROOM;
    }

    public override void OnJoinedRoom()
    {
        base.OnJoinedRoom();
        if (Rooms.CurrentRoom!.PlayerCount == 1 && Rooms.IsMasterClient)
        {
            WriteState(CONNECTION_STATE.WAITINGPLAYERS);
        }
        else if (Rooms.CurrentRoom.PlayerCount > 1 && !Rooms.IsMasterClient)
        {
            currentState = CONNECTION_STATE.WAITINGPLAYERS;
        }
        Match.InstantiatePlayer();
        UpdatePlayerState();
    }

    public override void OnPlayerEnteredRoom(RoomPlayer newPlayer)
    {
        base.OnPlayerEnteredRoom(newPlayer);
        Match.GetPlayerNames();
        if (Rooms.CurrentRoom?.PlayerCount == 2)
        {
            SetStatus("Players Connected", $"{OnlineNames.Shown(newPlayer.NickName)} joined the game");
            UpdatePlayerState();
        }
    }

    public override void OnPlayerLeftRoom(RoomPlayer otherPlayer)
    {
        base.OnPlayerLeftRoom(otherPlayer);
        _wishing.Remove(otherPlayer.ActorNumber);
        switch (currentState)
        {
            case CONNECTION_STATE.WAITINGPLAYERS:
                if (Rooms.IsMasterClient)
                {
                    Match.PlayerLeftRoom(otherPlayer.ActorNumber);
                    SetupWaitingForPlayer();
                }
                break;
            case CONNECTION_STATE.CONFIRMING or CONNECTION_STATE.QUESTVIEW:
                missionWindow.UpdatePlayerState();
                WriteState(CONNECTION_STATE.WAITINGPLAYERS);
                break;
            case CONNECTION_STATE.STARTING:
                // The countdown stops here at once, before the room's answer comes back.
                missionWindow.Hide();
                WriteState(CONNECTION_STATE.WAITINGPLAYERS);
                break;
            case CONNECTION_STATE.WAITINGTOREPLAY:
                WriteState(CONNECTION_STATE.WAITINGPLAYERS);
                break;
        }
    }

    /// <summary>
    /// The room went with its server before play, or while the players agreed on a replay: no match has begun, so the
    /// launcher looks for another, once the room is forgotten. A match under way ends itself.
    /// </summary>
    public override void OnRoomLost()
    {
        base.OnRoomLost();
        _wishing.Clear();
        if (Match.playBegun || Match.matchState == MATCHSTATE.MATCH_FINISHED)
        {
            return;
        }
        Match.PlayerLeftRoom(0);
        missionWindow.Hide();
        Match.hud.state = ZB2OnlineHUD.HIDDEN;
        ShowConnecting();
    }

    public override void OnDisconnected(DisconnectCause cause)
    {
        base.OnDisconnected(cause);
        if (_renaming)
        {
            _renaming = false;
            ZB2OnlineMatch.ConnectToServer(Rooms);
            return;
        }
        if (Match.playBegun || Match.matchState == MATCHSTATE.MATCH_FINISHED)
        {
            return;
        }

        // Whatever stage it had reached, the countdown and the mission window give way to the failure and its cancel.
        ShowDialog(dialogWindow.LocalPosition);
        missionWindow.Hide();
        uICamera.Mask = Layers.UI2;
        cancelButton.IsOn = true;
        var detail = currentState == CONNECTION_STATE.CONNECTING ? cause.ToString() : $"Disconnected!\n({cause})";
        SetStatus("Connection Fail!", detail, dots: 0);
    }

    public override void OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged, int writer)
    {
        base.OnRoomPropertiesUpdate(propertiesThatChanged, writer);
        Log.Info($"Room properties update = {propertiesThatChanged}");
        if (
            !ZB2OnlineMatch.TryGetState<CONNECTION_STATE>(
                propertiesThatChanged,
                ZB2OnlineMatch.ROOM_LAUNCHERSTATE,
                out var state
            )
        )
        {
            return;
        }

        // A player still on the result screen has not asked to play again: it stays there, and the room stays closed.
        if (
            state is CONNECTION_STATE.WAITINGPLAYERS or CONNECTION_STATE.WAITINGTOREPLAY
            && Match.matchState == MATCHSTATE.MATCH_FINISHED
            && !_replayAsked
        )
        {
            return;
        }

        currentState = state;
        switch (state)
        {
            case CONNECTION_STATE.STARTING:
                missionWindow.BeginCountdown();
                Match.SetupEmojiSelector();
                Match.hud.state = ZB2OnlineHUD.HIDDEN;
                AnalyticsManager.Instance.LogEvent(
                    Match.gameMode switch
                    {
                        GAMEMODES.MODE_COMP => "evt_multiplayer_versus",
                        GAMEMODES.MODE_KOTO => "evt_multiplayer_koto",
                        _ => "evt_multiplayer_coop",
                    }
                );
                break;
            case CONNECTION_STATE.CONFIRMING:
                (_replayAsked, _replayConfirmed) = (false, false);
                Match.localPlayer?.Reset();

                // The other game clears its player at this confirmation too, and its word of that comes after the
                // board shows: our copy starts from nothing now, so that no gold of the last match shows there.
                Match.remotePlayer?.ResetVars();
                missionWindow.Show();
                if (!Match.ShowMission(missionWindow, propertiesThatChanged))
                {
                    SetStatus("Connection Error!", "", statusMsg2.maxDots);
                    return;
                }
                dialogWindow.Active = false;
                Match.hud.emojiSelector.SetMode(EmojiSelector.MODE.READY_BENCH);
                Match.hud.showsBoard = true;
                Match.hud.state = ZB2OnlineHUD.IDLE;
                Match.ShowMatchLength();
                WriteState(CONNECTION_STATE.QUESTVIEW);
                break;
            case CONNECTION_STATE.WAITINGPLAYERS:
                SetupWaitingForPlayer();
                break;
            case CONNECTION_STATE.WAITINGTOREPLAY:
                // Both may have asked at once, each before hearing of the other: their wishes came before this state.
                ConfirmReplayOfAll();
                break;
        }
    }

    /// <summary>On the master, starts the confirmation once every player wants to play again.</summary>
    private void ConfirmReplayOfAll()
    {
        if (Rooms.IsMasterClient && PlayersReplayTest() && !_replayConfirmed)
        {
            _replayConfirmed = true;
            Match.StartConfirmation();
        }
    }

    public override void OnPlayerPropertiesUpdate(RoomPlayer targetPlayer, PropertyTable changedProps)
    {
        base.OnPlayerPropertiesUpdate(targetPlayer, changedProps);
        var hasWish = changedProps.TryGet<bool>(ZB2OnlineMatch.PP_WANTSREPLAY, out var wants);

        // Only a wish that was made can be taken back. A game clears a player's flags as its result ends, and the room
        // may take that after the other player's ask: the wish cleared then was never made, and it withdraws nothing.
        var withdrawn = hasWish && !wants && _wishing.Remove(targetPlayer.ActorNumber);
        if (hasWish && wants)
        {
            _wishing.Add(targetPlayer.ActorNumber);
        }

        if (currentState == CONNECTION_STATE.QUESTVIEW)
        {
            ReadyAndStart(targetPlayer, changedProps);
        }
        else if (currentState == CONNECTION_STATE.WAITINGTOREPLAY && hasWish)
        {
            if (!targetPlayer.IsLocal)
            {
                ShowReplayWish(wants);
            }
            if (wants)
            {
                ConfirmReplayOfAll();
            }
            else if (withdrawn && Rooms.IsMasterClient)
            {
                WriteState(CONNECTION_STATE.WAITINGPLAYERS);
            }
            else if (withdrawn)
            {
                Connect();
            }
        }
    }

    private void ReadyAndStart(RoomPlayer player, PropertyTable changed)
    {
        if (changed.TryGet<bool>(ZB2OnlineMatch.PP_READY, out var ready))
        {
            var row = player.IsLocal ? missionWindow.p1State : missionWindow.p2State;
            row.playerState = ready ? ZB2PlayerStateUI.PLAYERSTATE.READY : ZB2PlayerStateUI.PLAYERSTATE.NOTREADY;
        }
        if (Rooms.IsMasterClient && Match.localPlayer is { isReady: true } && Match.remotePlayer is { isReady: true })
        {
            Rooms.SetRoomProperties(
                new PropertyTable
                {
                    [ZB2OnlineMatch.ROOM_LAUNCHERSTATE] = (int)CONNECTION_STATE.STARTING,
                    [ZB2OnlineMatch.ROOM_COUNTDOWNTIMESTAMP] = Rooms.ServerTimestamp,
                }
            );
        }
    }

    private void JoinWhileConnecting()
    {
        if (currentState == CONNECTION_STATE.CONNECTING)
        {
            TryJoinRoom();
        }
    }

    private void ShowLocalSlot()
    {
        p1State.playerName = Match.localPlayerName;
        p1State.playerState = ZB2PlayerStateUI.PLAYERSTATE.CONNECTED;
    }

    private void ShowReplayWish(bool wants) =>
        p2State.playerState = wants ? ZB2PlayerStateUI.PLAYERSTATE.CONNECTED : ZB2PlayerStateUI.PLAYERSTATE.NOTREADY;

    private void ShowDialog(Vector3 position)
    {
        dialogWindow.Active = true;
        dialogWindow.LocalPosition = position;
    }

    private void SetStatus(string first, string second, int dots = StatusDots)
    {
        statusMsg1.Text = first;
        statusMsg2.baseText = second;
        statusMsg2.maxDots = dots;
    }

    private void WriteState(CONNECTION_STATE state) =>
        Rooms.SetRoomProperties(new PropertyTable { [ZB2OnlineMatch.ROOM_LAUNCHERSTATE] = (int)state });
}
