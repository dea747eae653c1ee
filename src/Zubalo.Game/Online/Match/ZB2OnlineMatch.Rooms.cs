namespace Zubalo.Game.Online;

public abstract partial class ZB2OnlineMatch
{
    /// <summary>The end that this client wrote when the other player left during this play; none before that.</summary>
    private object? _leaveRecord;

    public override void OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged, int writer)
    {
        base.OnRoomPropertiesUpdate(propertiesThatChanged, writer);

        // Any launcher step before play belongs to a new match, whose start has not come yet.
        if (propertiesThatChanged.ContainsKey(ROOM_LAUNCHERSTATE))
        {
            _clockStartedThisMatch = false;
        }
        if (
            !TryGetState<MATCHSTATE>(propertiesThatChanged, ROOM_MATCHSTATE, out var state)
            || !Follows(state)
            || (state == MATCHSTATE.MATCH_FINISHED && !BelievesEnd(propertiesThatChanged, writer))
        )
        {
            return;
        }

        // The start's time comes with the start of play, and means nothing without it.
        if (state == MATCHSTATE.MATCH_PLAYING && propertiesThatChanged.TryGet<int>(ROOM_STARTTIMESTAMP, out var start))
        {
            StartClock(start);
        }
        fsm.ChangeState(state);
    }

    /// <summary>
    /// Whether the room's match state is one that this client can be in next: play once its countdown has begun, and the
    /// end of a match that it has begun. Games write no other state, so any other is ignored, and so is an end that
    /// comes before play, which would pay out a match never played.
    /// </summary>
    private bool Follows(MATCHSTATE state) =>
        state switch
        {
            MATCHSTATE.MATCH_PLAYING => launcher.currentState
                is CONNECTION_STATE.STARTING
                    or CONNECTION_STATE.READYTOPLAY,
            MATCHSTATE.MATCH_FINISHED => playBegun,
            _ => false,
        };

    /// <summary>
    /// Whether an end of the match is one that its writer may make. The room takes an end only from the master, but in
    /// the contest for chests from either player, and there the chests must bear it out.
    /// </summary>
    protected virtual bool BelievesEnd(PropertyTable end, int writer) => true;

    public override void OnPlayerLeftRoom(RoomPlayer otherPlayer)
    {
        base.OnPlayerLeftRoom(otherPlayer);
        Log.Info($"Player {otherPlayer.NickName} Left the Room, MatchState = {matchState}!");
        if (_localPlayer?.networkActorNumber == otherPlayer.ActorNumber)
        {
            _localPlayer = null;
        }
        else if (_remotePlayer?.networkActorNumber == otherPlayer.ActorNumber)
        {
            _remotePlayer = null;
        }
        GetPlayerNames();
        if (matchResult == MATCHRESULT.MATCH_LOCALPLAYERDC)
        {
            return;
        }
        if (playBegun || matchState == MATCHSTATE.MATCH_FINISHED)
        {
            hud.emojiSelector.Reset();
            hud.state = ZB2OnlineHUD.HIDDEN;
            if (Rooms.CurrentRoom is { } room)
            {
                Rooms.SetRoomOpen(false);
                Log.Info($"Current room state = {room.IsOpen}");
            }
            if (playBegun)
            {
                _leaveRecord = LeaveRecord(otherPlayer.ActorNumber);
                WriteEnd(_leaveRecord);
            }
        }
        else
        {
            // Their last words would otherwise talk over the wait for another player.
            remotePlayerChat.Clear();
            if (matchState == MATCHSTATE.MATCH_CHANGEROOM)
            {
                fsm.ChangeState(MATCHSTATE.MATCH_WAITING);
            }
        }
    }

    /// <summary>
    /// The room went with its server during play: the match ends here as the other player's leave. Nobody is left to
    /// echo the end, so this client's copy of the room takes it as the room would have said it: the end written for a
    /// leave that came first, whose echo went with the room, or else the other player's leave now.
    /// </summary>
    public override void OnRoomLost()
    {
        base.OnRoomLost();
        if (!playBegun || matchResult == MATCHRESULT.MATCH_LOCALPLAYERDC || Rooms.CurrentRoom is not { } room)
        {
            return;
        }
        Log.Info($"The room has gone, MatchState = {matchState}!");
        var own = Rooms.LocalPlayer?.ActorNumber;
        var other = room.Players.Keys.FirstOrDefault(actor => actor != own);
        room.CustomProperties[ROOM_MATCHSTATE] = (int)MATCHSTATE.MATCH_FINISHED;
        room.CustomProperties[ROOM_MATCHRESULT] = _leaveRecord ?? LeaveRecord(other);
        fsm.ChangeState(MATCHSTATE.MATCH_FINISHED);
    }

    public override void OnDisconnected(DisconnectCause cause)
    {
        base.OnDisconnected(cause);
        Log.Info($"Client Disconnected, MSG : {cause}");
        if (playBegun)
        {
            EndByDisconnect();
        }
    }

    public override void OnJoinedRoom()
    {
        base.OnJoinedRoom();

        // Whoever played in the last room is not in this one.
        (remotePlayerName, lastRemotePlayer) = (RemotePlayerPlaceholder, null);
        GetPlayerNames();
        var sets = GameConst.GetOnlineModeSpawnInfo(gameMode) ?? [];
        spawnDataIndex =
            Rooms.CurrentRoom?.CustomProperties.TryGet<int>(ROOM_SPAWNDATAINDEX, out var index) == true
            && index >= 0
            && index < sets.Length
                ? index
                : 0;
        if (sets.Length > 0)
        {
            fishingLogic.SetSpawnInfo([.. sets[spawnDataIndex]]);
        }
    }

    /// <summary>The service puts a client that leaves a room back on its server at once, with no word of its own for that.</summary>
    public override void OnLeftRoom()
    {
        base.OnLeftRoom();
        BackFromChangingRoom();
    }

    public override void OnJoinedLobby()
    {
        base.OnJoinedLobby();
        BackFromChangingRoom();
    }

    public override void OnConnectedToMaster()
    {
        base.OnConnectedToMaster();
        BackFromChangingRoom();
    }

    /// <summary>This client's connection dropped while it played: the match ends here, for this client alone.</summary>
    protected virtual void EndByDisconnect()
    {
        localPhraseBox.Node.Active = false;
        fishingLogic.LocalPlayerRemoved();
        matchResult = MATCHRESULT.MATCH_LOCALPLAYERDC;
        fsm.ChangeState(MATCHSTATE.MATCH_FINISHED);
    }

    private void BackFromChangingRoom()
    {
        if (matchState == MATCHSTATE.MATCH_CHANGEROOM)
        {
            fsm.ChangeState(MATCHSTATE.MATCH_WAITING);
        }
    }
}
