using Zubalo.Game.Sea;

namespace Zubalo.Game.Online;

/// <summary>
/// One two-player match: its state, which both clients take from the room, its clock, the two players, and the
/// hand-offs to the launcher, the run and the result screen. A mode says what differs.
/// </summary>
public abstract partial class ZB2OnlineMatch : RoomsCallbacks
{
    public const string LocalPlayerPlaceholder = "LocalPlayer";
    public const string RemotePlayerPlaceholder = "RemotePlayer";

    /// <summary>Where the camera stands while players wait and play.</summary>
    public static readonly Vector3 Camera_Online_InitialPos = Vector3.Zero;

    protected readonly SimpleFSM<MATCHSTATE> fsm = new();

    private ZB2OnlinePlayer? _localPlayer;
    private ZB2OnlinePlayer? _remotePlayer;

    /// <summary>The other player of this room, kept once it has gone for the figures it last had.</summary>
    protected ZB2OnlinePlayer? lastRemotePlayer { get; private set; }

    /// <summary>Set while this client has begun play, from the end of its countdown until the match is over.</summary>
    private bool _playBegun;

    /// <summary>The match that was enabled last, which every other part of a match scene reaches.</summary>
    public static ZB2OnlineMatch? Instance => World.Current.Shared<ActiveMatch>().Match;

    protected ZB2OnlineMatch(MatchModeParts parts)
    {
        fishingLogic = parts.Run;
        launcher = parts.Launcher;
        fishingSummary = parts.Summary;
        matchResultDialog = parts.Results;
        hud = parts.Hud;
        localPlayerChat = parts.LocalChat;
        remotePlayerChat = parts.RemoteChat;
        charactersSceneParent = parts.Crews;
        localPhraseBox = parts.LocalPhraseBox;
        playerJoinedNotif = parts.JoinNotice;
        remotePlayerNameNotif = parts.JoinNoticeName;
        remotePlayerNameJoined = parts.JoinNoticePhrase;
        main2DCamera = parts.MainCamera;
        parallax1Camera = parts.Parallax1Camera;
        parallax2Camera = parts.Parallax2Camera;
    }

    public IMatchRun fishingLogic { get; }
    public ZB2OnlineLauncher launcher { get; }
    public IMatchSummary fishingSummary { get; }
    public ZB2OlMatchResult matchResultDialog { get; }
    public ZB2OnlineHUD hud { get; }

    /// <summary>Where both players' boats and characters are made.</summary>
    public Node charactersSceneParent { get; }

    public PhraseBox localPhraseBox { get; }
    public Node playerJoinedNotif { get; }
    public Label remotePlayerNameNotif { get; }
    public Label remotePlayerNameJoined { get; }
    public Camera main2DCamera { get; }
    public Camera parallax1Camera { get; }
    public Camera parallax2Camera { get; }

    public OnlineMatchInfo matchData;

    public MATCHRESULT matchResult { get; set; } = MATCHRESULT.MATCH_NORESULT;
    public int entranceFee { get; protected set; } = Constants.OLMATCH_ENTRANCE_GOLD;

    public Node? localNinja { get; private set; }
    public Node? localBoat { get; private set; }

    public abstract GAMEMODES gameMode { get; }
    public int iGameMode => (int)gameMode;

    public virtual ZB2OnlinePlayer? localPlayer => _localPlayer;
    public virtual ZB2OnlinePlayer? remotePlayer => _remotePlayer;

    public virtual string localPlayerName { get; set; } = LocalPlayerPlaceholder;
    public virtual string remotePlayerName { get; set; } = RemotePlayerPlaceholder;

    public MATCHSTATE matchState => fsm.State;
    public bool isPlaying => matchState == MATCHSTATE.MATCH_PLAYING;

    /// <summary>Play has begun on this client, even if the room has not yet said so.</summary>
    public bool playBegun => _playBegun || isPlaying;

    public int spawnDataIndex { get; private set; } = -1;

    /// <summary>The co-op room's start depth in metres; 0 in every other mode.</summary>
    public int startingDepth =>
        gameMode == GAMEMODES.MODE_COOP
        && Rooms.CurrentRoom?.CustomProperties.TryGet<int>(ROOM_STARTDEPTH, out var depth) == true
            ? Math.Clamp(depth, 0, 250)
            : 0;

    /// <summary>Fills <see cref="matchData"/> and readies the run. Called once, when the scene starts.</summary>
    public abstract void Initialize();

    /// <summary>Opens the mission window on both clients. Only the master acts.</summary>
    public abstract void StartConfirmation();

    /// <summary>The clock has run out. Only the master acts, and only while playing.</summary>
    public abstract void TimesUp();

    /// <summary>Fills and shows the mission window from the master's confirmation; false when the confirmation lacks it.</summary>
    internal abstract bool ShowMission(ZB2OnlineMissionInfo window, PropertyTable confirmation);

    /// <summary>Opens the launcher, or on a replay in a full room starts the replay handshake.</summary>
    public void StartLauncher(bool isReplay)
    {
        fishingLogic.SetInputStateToLauncher();
        _playBegun = false;
        GetPlayerNames();
        if (!(isReplay && Rooms.InRoom))
        {
            launcher.Open();
            return;
        }
        if (Rooms.CurrentRoom!.PlayerCount != 2)
        {
            fsm.ChangeState(MATCHSTATE.MATCH_CHANGEROOM);
            Rooms.LeaveRoom(becomeInactive: true);
        }
        else if (
            remotePlayer is { } remote
            && Rooms.CurrentRoom.Players.TryGetValue(remote.networkActorNumber, out var player)
            && !player.IsInactive
        )
        {
            launcher.Replay();
            fsm.ChangeState(MATCHSTATE.MATCH_WAITING);
        }
    }

    /// <summary>The countdown has ended on this client. The modes then charge the fee and start the run.</summary>
    public virtual void BeginPlay()
    {
        (_playBegun, _leaveRecord) = (true, null);
        localPlayerChat.Clear();
        remotePlayerChat.Clear();
        launcher.currentState = CONNECTION_STATE.READYTOPLAY;
        fishingLogic.ReinitVars();
        hud.state = ZB2OnlineHUD.IDLE;

        // The master's start may have come before this client's own countdown ended; its clock then runs already.
        if (!_clockStartedThisMatch)
        {
            TimerRunning = false;
        }

        // Until the room's start arrives, the HUD shows the whole match ahead rather than the last one's end.
        if (!isPlaying)
        {
            ShowMatchLength();
        }
        if (Rooms.IsMasterClient)
        {
            Rooms.SetRoomProperties(
                new PropertyTable
                {
                    [ROOM_MATCHSTATE] = (int)MATCHSTATE.MATCH_PLAYING,
                    [ROOM_STARTTIMESTAMP] = Rooms.ServerTimestamp,
                }
            );
        }
    }

    /// <summary>After <see cref="BeginPlay"/>: takes the fee of now, counts the match in the mode's counter, saves both, and lets the run cast.</summary>
    protected void ChargeAndBeginPlaying(GAMEMODES mode)
    {
        entranceFee = RemoteVariables.OnlinePlayFee;
        GameData.Instance.EnterMatch(mode, entranceFee);
        fishingLogic.BeginPlaying();
    }

    /// <summary>Forgets this client's copy of the room's properties; the room keeps them.</summary>
    public virtual void ResetRoomProperties() => Rooms.CurrentRoom?.CustomProperties.Clear();

    /// <summary>The mode's record of a match that ends during play because the other player went: undecided.</summary>
    protected abstract object LeaveRecord(int leaver);

    /// <summary>Ends the match for both clients with the mode's record of how it came out.</summary>
    protected void WriteEnd(object record) =>
        Rooms.SetRoomProperties(
            new PropertyTable { [ROOM_MATCHSTATE] = (int)MATCHSTATE.MATCH_FINISHED, [ROOM_MATCHRESULT] = record }
        );

    /// <summary>The result screen's replay.</summary>
    public void Replay()
    {
        fishingLogic.Reset();
        fishingLogic.ClearWindows();
        StartLauncher(isReplay: true);
    }

    /// <summary>On entering the finished state: the modes read the result and send the run to its result screen.</summary>
    protected virtual void OnMatchFinished()
    {
        _playBegun = false;
        if (matchResult == MATCHRESULT.MATCH_LOCALPLAYERDC)
        {
            fishingLogic.SkipToResult();
        }
    }

    /// <summary>The way out of a match: leaves the room and goes back to the map.</summary>
    public void Exit()
    {
        Log.Info("Leaving game...");
        if (Rooms.InRoom)
        {
            Rooms.LeaveRoom(becomeInactive: true);
        }
        fishingLogic.BackToWorldmap();
    }

    /// <summary>Whether the run shows its summary after a cast.</summary>
    public virtual bool ShouldDisplaySummary(ONLINESUMMARY summary) => true;

    public void ComposeResultScreen() => matchResultDialog.Open(matchResult);

    public void ComposeFishingSummary(ONLINESUMMARY summary) => fishingSummary.ComposeForGameMode(iGameMode, summary);

    /// <summary>Both players' characters back to standing.</summary>
    public void ResetPlayersAnim()
    {
        localPlayer?.ResetCharacterAnim();
        remotePlayer?.ResetCharacterAnim();
    }

    public void ConsoleOutput(string text) => hud.console.Insert(text);

    protected override void OnCreated()
    {
        fsm.Initialize(
            new()
            {
                [MATCHSTATE.MATCH_WAITING] = new(WAITING_Enter),
                [MATCHSTATE.MATCH_PLAYING] = new(PLAYING_Enter, PLAYING_Update),
                [MATCHSTATE.MATCH_FINISHED] = new(FINISHED_Enter),
                [MATCHSTATE.MATCH_PLAYERJOINED] = new(REMOTEJOINED_Enter, REMOTEJOINED_Update),
                [MATCHSTATE.MATCH_CHANGEROOM] = new(OnExit: CHANGEROOM_Exit),
            }
        );
        playerJoinedNotif.Active = false;
        Rooms.RegisterTemplate(PlayerTemplate, view => Node.Child(PlayerTemplate).Add(new ZB2OnlinePlayer(view)));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Shared<ActiveMatch>().Match = this;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        var active = World.Shared<ActiveMatch>();
        if (active.Match == this)
        {
            active.Match = null;
        }
    }

    protected override void Update()
    {
        fsm.Update();
        ShowGold();
    }

    protected override void LateUpdate() => fsm.LateUpdate();

    /// <summary>Both players' gold, each frame; a mode may show something else.</summary>
    protected virtual void ShowGold()
    {
        if (localPlayer is { } local)
        {
            hud.gold1 = local.totalGold;
        }
        if (remotePlayer is { } remote)
        {
            hud.gold2 = remote.totalGold;
        }
    }

    private void WAITING_Enter()
    {
        MoveCameras(Camera_Online_InitialPos, 1);
        if (localBoat is { } boat)
        {
            boat.FindAll<ZB_UITranslator>().ForEach(slide => slide.Destroy());
            boat.LocalPosition = CrewPlacement.Local.Position;
            ShowPhraseBox();
        }
        playerJoinedNotif.Active = false;
    }

    private void PLAYING_Enter() => Log.Info("Begin playing!");

    // Written in place, since it changes every frame.
    private void PLAYING_Update() => ShowTimer(TimeRemaining);

    /// <summary>The HUD's clock at the whole length of the match, as it stands before play.</summary>
    internal void ShowMatchLength() => ShowTimer(matchData.gameTimeInSeconds);

    private void ShowTimer(float seconds) => hud.remaining = TimeSpan.FromSeconds((int)seconds);

    private void FINISHED_Enter() => OnMatchFinished();

    private void CHANGEROOM_Exit() => launcher.Open();

    private void ShowPhraseBox()
    {
        localPhraseBox.Node.Active = true;
        localPhraseBox.Reset();
    }

    private void MoveCameras(Vector3 position, float zoom)
    {
        main2DCamera.Node.Position = position;
        main2DCamera.Zoom = parallax1Camera.Zoom = parallax2Camera.Zoom = zoom;
    }

    /// <summary>Which match is <see cref="Instance"/> in a world.</summary>
    private sealed class ActiveMatch
    {
        public ZB2OnlineMatch? Match { get; set; }
    }
}
