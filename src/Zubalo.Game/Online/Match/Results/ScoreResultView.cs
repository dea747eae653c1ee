using System.Diagnostics.CodeAnalysis;
using Zubalo.Game.Missions;

namespace Zubalo.Game.Online;

/// <summary>The parts of a panel of two scores: the banner of suspense, the names and scores, and the prizes.</summary>
public sealed record ScorePanel(
    Node Resolving,
    CloudTextAnim Banner,
    Node Result,
    Node Scores,
    Label P1Name,
    Label P1Score,
    Label P2Name,
    Label P2Score,
    Node Prizes,
    Label Gems,
    Label Gold
);

/// <summary>
/// A result of two scores side by side: a moment of suspense, the scores counted up, the winner, and the prizes. The
/// modes say what is counted and how the winner is told.
/// </summary>
public abstract class ScoreResultView : MatchResultView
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

    protected readonly SimpleFSM<States> fsm = new();

    [SetsRequiredMembers]
    protected ScoreResultView(ScorePanel panel, Label winner)
    {
        (p1Name, p2Name, winnerText) = (panel.P1Name, panel.P2Name, winner);
        (prize1Text, prize2Text, prizeCount) = (panel.Gems, panel.Gold, panel.Prizes);
        (resolving, resolvingText, resultRoot) = (panel.Resolving, panel.Banner, panel.Result);
        (goldCount, p1Score, p2Score) = (panel.Scores, panel.P1Score, panel.P2Score);
    }

    public Node resultRoot { get; }
    public Node goldCount { get; }
    public Node prizeCount { get; }
    public Label p1Score { get; }
    public Label p2Score { get; }
    public CloudTextAnim resolvingText { get; }

    public States State => fsm.State;

    /// <summary>The banner of the moment of suspense.</summary>
    protected abstract string ResolvingBanner { get; }

    protected abstract void RESULT_COUNT_Enter();

    protected abstract void RESULT_COUNT_Update();

    protected virtual void RESULT_SHOWWINNER_Enter() => winnerText.Node.Active = true;

    /// <summary>Shows the players' names, or the placeholders for any that has gone; false when one has.</summary>
    protected bool ShowNames(int p1ActorNumber, int p2ActorNumber)
    {
        var (first, second, bothFound) = NamesOf(p1ActorNumber, p2ActorNumber);
        (p1Name.Text, p2Name.Text) = (first, second);
        return bothFound;
    }

    /// <summary>Hides all but the scores and begins with the moment of suspense.</summary>
    protected void BeginReveal()
    {
        goldCount.Active = true;
        resolving.Active = prizeCount.Active = winnerText.Node.Active = false;
        ShowPrizes(false, false);
        Audio.Play("SUMMARY");
        fsm.ChangeState(States.GRACE_PERIOD);
    }

    /// <summary>Both scores at the cubic ease of the count's first second.</summary>
    /// <returns>Whether the count has reached the full scores.</returns>
    protected bool CountGold(float elapsed, int p1Gold, int p2Gold, string suffix1 = "~", string suffix2 = "~")
    {
        ShowCount(p1Score, elapsed, p1Gold, suffix1);
        ShowCount(p2Score, elapsed, p2Gold, suffix2);
        return elapsed >= COUNT_TICK;
    }

    /// <summary>A score at the cubic ease of the count's first second, rounded to the nearest whole coin.</summary>
    internal static void ShowCount(Label score, float elapsed, int gold, string suffix)
    {
        var t = Math.Min(elapsed / COUNT_TICK, 1);
        score.SetNumber(t * t * t * gold, "N0", suffix: suffix);
    }

    /// <summary>Counts a win of the mode with its mission, and tells the analytics of a win or a loss.</summary>
    protected static void CountOutcome(
        MATCHRESULT res,
        (MATCHRESULT Win, MATCHRESULT Loss) outcomes,
        Action<GameData> countWin,
        DailyMission.MISSIONS winMission,
        string mode
    )
    {
        if (res == outcomes.Win)
        {
            countWin(GameData.Instance);
            DailyMissionManager.RecordEvent(winMission);
            AnalyticsManager.Instance.LogEvent($"evt_win_multiplayer_{mode}");
        }
        else if (res == outcomes.Loss)
        {
            AnalyticsManager.Instance.LogEvent($"evt_lost_multiplayer_{mode}");
        }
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

    private void GRACE_PERIOD_Enter()
    {
        resolving.Active = true;
        resultRoot.Active = false;
        resolvingText.baseText = ResolvingBanner;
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
