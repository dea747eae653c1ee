/*
 * Plays the result of a race for gold on the state machine inherited from ScoreResultView. Open
 * reads the final result first, because the banner, names, winner and count all come from it; it
 * then pays, sets the texts and starts the suspense. The base class enters the count after that
 * wait, and takes over again for the winner and the prizes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zubalo.Game.Online;

/// <summary>The result of a race for gold: a moment of suspense, both scores counted up, the winner, and the prizes.</summary>
[method: SetsRequiredMembers]
public sealed class ZB2VersusModeResult1(ScorePanel panel, Label winner) : ScoreResultView(panel, winner)
{
    public ZB2VersusMatch.FINALRESULT result { get; private set; } = ZB2VersusMatch.FINALRESULT.Empty;

    protected override string ResolvingBanner =>
        result.matchFinished == 1 ? "Times up!\r\nResolving Match result" : "Player disconnected";

    public override void Open(MATCHRESULT res, Action onFinish)
    {
        // Another kind of match, or no final result, gives Empty, so later reads need no null
        // check.
        result = (Match as ZB2VersusMatch)?.finalResult ?? ZB2VersusMatch.FINALRESULT.Empty;
        OnFinishCallback = onFinish;

        // The win is counted and saved with the reward, so that closing the game here loses neither.
        Payout(res, () => Bookkeeping(res));
        GameServiceManager.Instance.SubmitVersusWinLeader();

        p1Score.Text = p2Score.Text = "0~";
        if (ShowNames(result.p1ActorNumber, result.p2ActorNumber))
        {
            Match.hud.emojiSelector.SetMode(EmojiSelector.MODE.RESULT_BENCH);
            // The winner comes from the scores, not from res: 120 against 90 names the first
            // player. ShowNames must have filled both labels before this.
            winnerText.Text =
                result.matchFinished != 1 ? "Player Disconnected."
                : result.p1Score == result.p2Score ? "Its a TIE game!"
                : $"{(result.p1Score > result.p2Score ? p1Name.Text : p2Name.Text)} has WON the Match !";
        }
        else
        {
            winnerText.Text = "Player Disconnected.";
            Match.hud.emojiSelector.Reset();
            Match.hud.state = ZB2OnlineHUD.HIDDEN;
        }

        BeginReveal();
    }

    /// <summary>
    /// Only a win or a loss is recorded; a tie or a disconnection passes through without effect.
    /// </summary>
    private static void Bookkeeping(MATCHRESULT res) =>
        CountOutcome(
            res,
            (MATCHRESULT.MATCH_VERSUS_WIN, MATCHRESULT.MATCH_VERSUS_LOST),
            data => data.CountMatchWon(GAMEMODES.MODE_COMP),
            DailyMission.MISSIONS.WinCompeMatch,
            "versus"
        );

    protected override void RESULT_COUNT_Enter()
    {
        goldCount.Active = true;
        prizeCount.Active = winnerText.Node.Active = false;
    }

    protected override void RESULT_COUNT_Update()
    {
        // The cubic ease shows 25 of 200 gold at half a second, and the full 200 at one second,
        // when this turns true.
        if (CountGold(fsm.StateElapsed, result.p1Score, result.p2Score))
        {
            fsm.ChangeState(States.RESULT_SHOWWINNER);
        }
    }
}
