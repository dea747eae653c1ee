using Zubalo.Game.Missions;

namespace Zubalo.Game.Online;

/// <summary>The result of a race for gold: a moment of suspense, both scores counted up, the winner, and the prizes.</summary>
public sealed class ZB2VersusModeResult1 : MatchResultView
{
    public const float DELAYTIME = 3;
    public const float COUNT_TICK = 1;

    public enum States
    {
        GRACE_PERIOD = 0,
        RESULT_COUNT = 1,
        RESULT_SHOWWINNER = 2,
        RESULT_SHOWPRIZE = 3,
        IDLE = 4,
    }

    private readonly SimpleFSM<States> fsm = new();

    public required Node resultRoot { get; init; }
    public required Node goldCount { get; init; }
    public required Node prizeCount { get; init; }
    public required Label p1Score { get; init; }
    public required Label p2Score { get; init; }
    public required CloudTextAnim resolvingText { get; init; }

    public ZB2VersusMatch.FINALRESULT result { get; private set; } = ZB2VersusMatch.FINALRESULT.Empty;

    public States State => fsm.State;

    public override void Open(MATCHRESULT res, Action onFinish)
    {
        result = (Match as ZB2VersusMatch)?.finalResult ?? ZB2VersusMatch.FINALRESULT.Empty;
        OnFinishCallback = onFinish;

        // The win is counted and saved with the reward, so that closing the game here loses neither.
        Payout(res, () => Bookkeeping(res));
        GameServiceManager.Instance.SubmitVersusWinLeader();

        p1Score.Text = p2Score.Text = "0~";
        var (first, second, bothFound) = NamesOf(result.p1ActorNumber, result.p2ActorNumber);
        (p1Name.Text, p2Name.Text) = (first, second);
        if (bothFound)
        {
            Match.hud.emojiSelector.SetMode(EmojiSelector.MODE.RESULT_BENCH);
            winnerText.Text =
                result.matchFinished != 1 ? "Player Disconnected."
                : result.p1Score == result.p2Score ? "Its a TIE game!"
                : $"{(result.p1Score > result.p2Score ? first : second)} has WON the Match !";
        }
        else
        {
            winnerText.Text = "Player Disconnected.";
            Match.hud.emojiSelector.Reset();
            Match.hud.state = ZB2OnlineHUD.HIDDEN;
        }

        goldCount.Active = true;
        resolving.Active = prizeCount.Active = winnerText.Node.Active = false;
        ShowPrizes(false, false);
        Audio.Play("SUMMARY");
        fsm.ChangeState(States.GRACE_PERIOD);
    }

    protected override void OnCreated()
    {
        fsm.Initialize(
            new()
            {
                [States.GRACE_PERIOD] = new(GRACE_PERIOD_Enter, GRACE_PERIOD_Update),
                [States.RESULT_COUNT] = new(RESULT_COUNT_Enter, RESULT_COUNT_Update),
                [States.RESULT_SHOWWINNER] = new(RESULT_SHOWWINNER_Enter, RESULT_SHOWWINNER_Update),
                [States.RESULT_SHOWPRIZE] = new(RESULT_SHOWPRIZE_Enter, RESULT_SHOWPRIZE_Update),
            }
        );
        fsm.ChangeState(States.IDLE);
    }

    protected override void Update() => fsm.Update();

    private static void Bookkeeping(MATCHRESULT res)
    {
        switch (res)
        {
            case MATCHRESULT.MATCH_VERSUS_WIN:
                GameData.Instance.versusMatchWon++;
                DailyMissionManager.RecordEvent(DailyMission.MISSIONS.WinCompeMatch);
                AnalyticsManager.Instance.LogEvent("evt_win_multiplayer_versus");
                break;
            case MATCHRESULT.MATCH_VERSUS_LOST:
                AnalyticsManager.Instance.LogEvent("evt_lost_multiplayer_versus");
                break;
        }
    }

    private void GRACE_PERIOD_Enter()
    {
        resolving.Active = true;
        resultRoot.Active = false;
        resolvingText.baseText =
            result.matchFinished == 1 ? "Times up!\r\nResolving Match result" : "Player disconnected";
        resolvingText.maxDots = 4;
    }

    private void GRACE_PERIOD_Update()
    {
        if (fsm.StateElapsed >= DELAYTIME)
        {
            resolving.Active = false;
            resultRoot.Active = true;
            fsm.ChangeState(States.RESULT_COUNT);
        }
    }

    private void RESULT_COUNT_Enter()
    {
        goldCount.Active = true;
        prizeCount.Active = winnerText.Node.Active = false;
    }

    private void RESULT_COUNT_Update()
    {
        var t = Math.Min(fsm.StateElapsed / COUNT_TICK, 1);
        var e = t * t * t;
        p1Score.SetNumber((int)(e * result.p1Score), "N0", suffix: "~");
        p2Score.SetNumber((int)(e * result.p2Score), "N0", suffix: "~");
        if (t >= 1)
        {
            fsm.ChangeState(States.RESULT_SHOWWINNER);
        }
    }

    private void RESULT_SHOWWINNER_Enter() => winnerText.Node.Active = true;

    private void RESULT_SHOWWINNER_Update()
    {
        if (fsm.StateElapsed > WINNER_TICK)
        {
            fsm.ChangeState(States.RESULT_SHOWPRIZE);
        }
    }

    private void RESULT_SHOWPRIZE_Enter()
    {
        prizeCount.Active = true;
        PRIZE_Enter();
    }

    private void RESULT_SHOWPRIZE_Update()
    {
        if (PrizeStep(fsm.StateElapsed))
        {
            fsm.ChangeState(States.IDLE);
        }
    }
}
