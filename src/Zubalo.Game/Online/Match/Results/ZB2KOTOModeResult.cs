using System.Diagnostics.CodeAnalysis;

namespace Zubalo.Game.Online;

/// <summary>
/// The result of the contest for chests: a moment of suspense, both players' gold counted up and then their treasures,
/// how the chests decided it, the winner, and the prizes.
/// </summary>
[method: SetsRequiredMembers]
public sealed class ZB2KOTOModeResult(ScorePanel panel, Label winner, Label treasureCatchText)
    : ScoreResultView(panel, winner)
{
    public const float TREASURE_TICK = 1;

    private static readonly ZB2KOTOMatch.KOTORESULT Nothing = new(0, 0, 0, -1, 0, 0, 0);

    // The gold's coin, then a treasure glyph for each chest collected.
    private static readonly string[] Marks = ["~", "~|", "~||", "~|||"];

    /// <summary>The line that says how the chests decided the match.</summary>
    public Label treasureCatchText { get; } = treasureCatchText;

    public ZB2KOTOMatch.KOTORESULT result { get; private set; } = Nothing;

    /// <summary>0 while the gold is counted, 1 while the treasures are, 2 when both are done.</summary>
    public int resultDisplayState { get; private set; }

    protected override string ResolvingBanner =>
        result.matchFinished == 1 ? "Resolving Match result" : "Player disconnected";

    public override void Open(MATCHRESULT res, Action onFinish)
    {
        result = (Match as ZB2KOTOMatch)?.finalResult ?? Nothing;
        OnFinishCallback = onFinish;

        // The win is counted before the save that pays the reward, so that closing the game here loses neither.
        Payout(res, () => Bookkeeping(res));
        GameServiceManager.Instance.SubmitKOTOWinLeader();

        p1Score.Text = p2Score.Text = "0~";
        winnerText.Text = res switch
        {
            MATCHRESULT.MATCH_LOCALPLAYERDC => "You disconnected.",
            MATCHRESULT.MATCH_INCONCLUSIVE => "Inconclusive match result.",
            MATCHRESULT.MATCH_KOTO_WIN => "YOU WIN the Match!",
            MATCHRESULT.MATCH_KOTO_LOST => "YOU LOST the Match!",
            MATCHRESULT.MATCH_KOTO_DRAW => "Its a TIE game!",
            _ => winnerText.Text,
        };
        if (ShowNames(result.p1ActorNumber, result.p2ActorNumber))
        {
            Match.hud.emojiSelector.SetMode(EmojiSelector.MODE.RESULT_BENCH);
            treasureCatchText.Text = result.matchFinished == 1 ? Decision() : "Player Disconnected";
        }
        else
        {
            treasureCatchText.Text = "Player Disconnected";
            Match.hud.emojiSelector.Reset();
            Match.hud.state = ZB2OnlineHUD.HIDDEN;
        }

        treasureCatchText.Node.Active = false;
        ExchangeWithCloud();
        BeginReveal();
    }

    protected override void RESULT_COUNT_Enter()
    {
        resultDisplayState = 0;
        goldCount.Active = true;
        prizeCount.Active = winnerText.Node.Active = treasureCatchText.Node.Active = false;
        ShowPrizes(false, false);
    }

    /// <summary>The gold over a second, then a treasure mark for each chest over another.</summary>
    protected override void RESULT_COUNT_Update()
    {
        var elapsed = fsm.StateElapsed;
        if (resultDisplayState == 0 && CountGold(elapsed, result.p1Score, result.p2Score))
        {
            resultDisplayState = 1;
        }
        if (resultDisplayState != 1)
        {
            return;
        }

        var t = Math.Clamp((elapsed - COUNT_TICK) / TREASURE_TICK, 0, 1);
        var e = t * t * t;
        ShowTreasures(p1Score, result.p1Score, e * result.p1Treasure);
        ShowTreasures(p2Score, result.p2Score, e * result.p2Treasure);
        if (t >= 1)
        {
            resultDisplayState = 2;
            treasureCatchText.Node.Active = true;
            fsm.ChangeState(States.RESULT_SHOWWINNER);
        }
    }

    protected override void RESULT_SHOWWINNER_Enter()
    {
        prizeCount.Active = true;
        base.RESULT_SHOWWINNER_Enter();
    }

    private static void Bookkeeping(MATCHRESULT res) =>
        CountOutcome(
            res,
            (MATCHRESULT.MATCH_KOTO_WIN, MATCHRESULT.MATCH_KOTO_LOST),
            data => data.CountMatchWon(GAMEMODES.MODE_KOTO),
            DailyMission.MISSIONS.WinKotoMatch,
            "koto"
        );

    /// <summary>The gold, then as many treasure marks as the count has reached; a record's count is shown up to the three chests.</summary>
    private static void ShowTreasures(Label score, int gold, float treasures)
    {
        var marks = Math.Clamp((int)MathF.Round(treasures, MidpointRounding.ToEven), 0, Marks.Length - 1);
        score.SetNumber(gold, "N0", suffix: Marks[marks]);
    }

    /// <summary>How the match was decided: by treasures, else by gold, else not at all.</summary>
    private string Decision()
    {
        if (result.p1Treasure == result.p2Treasure)
        {
            return result.p1Score == result.p2Score
                ? "EQUAL RESULT!"
                : $"{(result.p1Score > result.p2Score ? p1Name.Text : p2Name.Text)}\nHAS MORE GOLD~ !";
        }
        var (name, count) =
            result.p1Treasure > result.p2Treasure ? (p1Name.Text, result.p1Treasure) : (p2Name.Text, result.p2Treasure);
        return count >= ZB2KOTOMatch.WINNINGTREASURES ? $"{name}\nGOT TWO TREASURES!" : $"{name}\nGOT A TREASURE!";
    }
}
