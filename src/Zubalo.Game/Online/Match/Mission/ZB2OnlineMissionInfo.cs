namespace Zubalo.Game.Online;

/// <summary>
/// The window between the confirmation and play: the mode's mission, both players' ready state, the ready button, and
/// the start countdown on the service's clock. It gives up when play has not begun two minutes after it opened.
/// </summary>
public sealed class ZB2OnlineMissionInfo : Component
{
    public const float READY_TIMEOUT = 120;
    public const float WINDOWHEIGHT = 3.5f;

    public enum STATE
    {
        STATE_QUESTVIEW = 0,
        STATE_TIMEDOUT = 1,
        STATE_COUNTDOWN = 2,
        STATE_FINISHED = 3,
    }

    public enum DISPLAYMODE
    {
        MODE_QUEST = 0,
        MODE_MESSAGE = 1,
    }

    private readonly SimpleFSM<STATE> fsm = new();
    private int _shownSeconds = -1;

    public required Node window { get; init; }
    public required Node conStatus { get; init; }

    /// <summary>The mission panels, by mode; each has the children "FishList", "Title", "Depth" and "Time".</summary>
    public required IReadOnlyDictionary<GAMEMODES, Node> questInfo { get; init; }

    /// <summary>The co-op panel's list of the quest's species.</summary>
    public required ScrollList questList { get; init; }

    /// <summary>Makes one species' entry in a row of <see cref="questList"/>.</summary>
    public required Func<Node, QuestFishEntry> CoopFishListPrefab { get; init; }

    public required Button readyButton { get; init; }
    public required Label gamemodeTitle { get; init; }
    public required ZB2PlayerStateUI p1State { get; init; }
    public required ZB2PlayerStateUI p2State { get; init; }
    public required Label statusMsg1 { get; init; }
    public required CloudTextAnim statusMsg2 { get; init; }

    public float CountdownSec { get; init; } = 5;
    public int CountdownTime { get; private set; }
    public int LastServerTimeStamp { get; private set; }
    public int LastCountdownSound { get; private set; } = 1000;
    public float ReadyTimeout { get; private set; } = READY_TIMEOUT;

    public STATE State => fsm.State;

    public float CountdownRemaining =>
        fsm.State == STATE.STATE_COUNTDOWN ? Math.Max(0, CountdownSec - CountdownTime / 1000f) : 0;

    private static ZB2OnlineMatch Match => ZB2OnlineMatch.Instance!;

    private IRoomsService Rooms => Resolve<IRoomsService>();

    public void Show() => window.Active = true;

    /// <summary>Hides it, which also stops its time-out and countdown until it is shown again.</summary>
    public void Hide() => window.Active = false;

    public void Initialize()
    {
        gamemodeTitle.Text = Utility.GetStrAsset(Match.gameMode.ToString());
        readyButton.Interactable = true;
        UpdatePlayerState();
        Match.localPlayer?.Reset();
        fsm.ChangeState(STATE.STATE_QUESTVIEW);
    }

    /// <summary>The instructions of a race for gold, with the match's length.</summary>
    public void DisplayVSInstructions() => DisplayInstructions();

    /// <summary>The instructions of the contest for chests, with the match's length.</summary>
    public void DisplayKOTOInstructions() => DisplayInstructions();

    /// <summary>The co-op quest: with whom, each species and its count, the start depth and the time.</summary>
    public void DisplayCoopMission(ZB2CoopMatch.MATCHOBJECTIVES matchObjective)
    {
        SetMode(DISPLAYMODE.MODE_QUEST);
        var species = ZB2CoopMatch.Species(matchObjective).ToList();
        Log.Info("Coop Mission Display!\n" + string.Concat(species.Select((fish, slot) => $"Fish {slot} = {fish}\n")));
        questList.Clear();
        for (var i = 0; i < species.Count; i++)
        {
            var entry = CoopFishListPrefab(questList.AddRow($"Quest{i}", MissionWindowLayout.QuestRowHeight));
            entry.fishType = species[i];
            entry.count = matchObjective.objectiveReq[i];
        }
        questList.Scroller.Reset();
        readyButton.Interactable = true;

        // The depth that the first cast will drill down to.
        var panel = questInfo[GAMEMODES.MODE_COOP];
        Line(panel, "Title").Text = string.Format(Utility.GetStrAsset("COOP_INSTRUCTIONS"), Match.remotePlayerName);
        Line(panel, "Depth").Text = string.Format(Utility.GetStrAsset("COOP_STARTDEPTH"), Match.startingDepth);
        ShowTime("COOP_QUESTTTIME");
        ReadyTimeout = READY_TIMEOUT;
    }

    /// <summary>Writes the match's length into the child "Time" of the mode's panel, with the text of the given id.</summary>
    public void ShowTime(string textId)
    {
        var panel = questInfo[Match.gameMode];
        Line(panel, "Time").Text = string.Format(
            Utility.GetStrAsset(textId),
            ZB2OnlineMatch.FormatHours(Match.matchData.gameTimeInSeconds)
        );
    }

    private static Label Line(Node panel, string child) => panel.FindChild(child)!.FindInChildren<Label>()!;

    public void SetMode(DISPLAYMODE m)
    {
        foreach (var (mode, panel) in questInfo)
        {
            panel.Active = m == DISPLAYMODE.MODE_QUEST && mode == Match.gameMode;
        }
        conStatus.Active = m == DISPLAYMODE.MODE_MESSAGE;
    }

    public void UpdatePlayerState()
    {
        if (Match.localPlayer is { } local)
        {
            p1State.playerName = Match.localPlayerName;
            p1State.playerState = RowOf(local);
        }
        if (Match.remotePlayer is { } remote)
        {
            p2State.playerName = Match.remotePlayerName;
            p2State.playerState = RowOf(remote);
        }
        else
        {
            p2State.playerState = ZB2PlayerStateUI.PLAYERSTATE.INVALID;
        }
    }

    public void BeginCountdown() => fsm.ChangeState(STATE.STATE_COUNTDOWN);

    public void OnPlayerReady()
    {
        Match.localPlayer?.SetReady(true);
        readyButton.Interactable = false;
    }

    public void OnCancelPlay()
    {
        AnalyticsManager.Instance.LogEvent("evt_cancel_coop_room");
        Match.Exit();
    }

    public void DisplayErrorMsg(string errorMsg1, string errorMsg2, bool bWithDots)
    {
        statusMsg1.Text = errorMsg1;
        statusMsg2.baseText = errorMsg2;
        statusMsg2.maxDots = bWithDots ? 4 : 0;
        SetMode(DISPLAYMODE.MODE_MESSAGE);
    }

    protected override void OnCreated() =>
        fsm.Initialize(
            new()
            {
                [STATE.STATE_QUESTVIEW] = new(QUESTVIEW_ENTER, QUESTVIEW_UPDATE),
                [STATE.STATE_TIMEDOUT] = new(TIMEDOUT_ENTER),
                [STATE.STATE_COUNTDOWN] = new(COUNTDOWN_ENTER, COUNTDOWN_UPDATE),
            }
        );

    protected override void Update() => fsm.Update();

    /// <summary>The panel of the match's mode, whose instructions are written in it, and the match's length.</summary>
    private void DisplayInstructions()
    {
        SetMode(DISPLAYMODE.MODE_QUEST);
        ShowTime("VS_MATCHTIME");
        ReadyTimeout = READY_TIMEOUT;
    }

    private ZB2PlayerStateUI.PLAYERSTATE RowOf(ZB2OnlinePlayer player) =>
        fsm.State is STATE.STATE_QUESTVIEW or STATE.STATE_COUNTDOWN
            ? player.isReady
                ? ZB2PlayerStateUI.PLAYERSTATE.READY
                : ZB2PlayerStateUI.PLAYERSTATE.NOTREADY
            : ZB2PlayerStateUI.PLAYERSTATE.INVALID;

    private void QUESTVIEW_ENTER()
    {
        Match.localPlayer?.SetReady(false);
        UpdatePlayerState();
        Match.hud.emojiSelector.SetMode(EmojiSelector.MODE.READY_BENCH);
    }

    private void QUESTVIEW_UPDATE()
    {
        ReadyTimeout = Math.Max(0, ReadyTimeout - Time.Delta);
        if (ReadyTimeout == 0)
        {
            fsm.ChangeState(STATE.STATE_TIMEDOUT);
        }
    }

    private void TIMEDOUT_ENTER()
    {
        if (Rooms.InRoom)
        {
            Rooms.LeaveRoom(becomeInactive: true);
        }
        readyButton.Interactable = false;
        SetMode(DISPLAYMODE.MODE_MESSAGE);
        Match.localPlayer?.Reset();
        Match.hud.emojiSelector.Reset();
        UpdatePlayerState();
    }

    private void COUNTDOWN_ENTER()
    {
        SetMode(DISPLAYMODE.MODE_MESSAGE);
        (CountdownTime, LastCountdownSound, LastServerTimeStamp, _shownSeconds) = (0, 1000, Rooms.ServerTimestamp, -1);
        statusMsg1.Text = "STARTING GAME";
        statusMsg2.maxDots = 0;
        ShowCountdown();
    }

    private void COUNTDOWN_UPDATE()
    {
        var now = Rooms.ServerTimestamp;
        var delta = unchecked(now - LastServerTimeStamp);
        if (delta >= 0)
        {
            CountdownTime += delta;
        }
        LastServerTimeStamp = now;

        var remaining = CountdownRemaining;
        if (remaining < LastCountdownSound)
        {
            LastCountdownSound = (int)remaining;
            Audio.Play(LastCountdownSound > 0 ? "COUNTDOWN" : "COUNTDOWN_FINAL");
        }
        ShowCountdown();
        if (remaining == 0)
        {
            fsm.ChangeState(STATE.STATE_FINISHED);
            Match.BeginPlay();
        }
    }

    private void ShowCountdown()
    {
        var seconds = (int)MathF.Ceiling(CountdownRemaining);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            statusMsg2.baseText = $"Starting game in\n{seconds / 60:00}:{seconds % 60:00}";
        }
    }
}
