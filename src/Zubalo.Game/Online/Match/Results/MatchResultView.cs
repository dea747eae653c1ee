namespace Zubalo.Game.Online;

/// <summary>
/// One mode's result view. Opening it pays the reward and saves at once; then it reveals the result step by step,
/// ending with the two prize lines, after which it clears both players' flags and reports that it has finished.
/// </summary>
public abstract class MatchResultView : Component
{
    public const float WINNER_TICK = 0.5f;
    public const float PRIZE_STEPTICK = 0.75f;

    public required Label p1Name { get; init; }
    public required Label p2Name { get; init; }
    public required Label winnerText { get; init; }

    /// <summary>The gems. Its parent node is the whole line, shown and hidden with it.</summary>
    public required Label prize1Text { get; init; }

    /// <summary>The gold, on a line of its own like the gems.</summary>
    public required Label prize2Text { get; init; }

    /// <summary>The banner that says the result is being worked out.</summary>
    public required Node resolving { get; init; }

    protected Action? OnFinishCallback { get; set; }
    protected int prizeDisplayState { get; set; }

    protected static ZB2OnlineMatch Match => ZB2OnlineMatch.Instance!;

    protected IRoomsService Rooms => Resolve<IRoomsService>();

    /// <summary>Pays, saves and begins the reveal; <paramref name="onFinish"/> runs once, when it ends.</summary>
    public abstract void Open(MATCHRESULT res, Action onFinish);

    /// <summary>
    /// Pays a share of the entrance fee back and the gems of the result, records the mode's own counters through
    /// <paramref name="bookkeeping"/>, and saves them all together.
    /// </summary>
    protected void Payout(MATCHRESULT result, Action bookkeeping)
    {
        var reward = Constants.OnlineRewards[result];
        var gold = (int)MathF.Round(Match.entranceFee * reward.goldFactor, MidpointRounding.ToEven);
        prize1Text.Text = $"{reward.gem}`";
        prize2Text.Text = $"{gold}~";

        GameData.Instance.PayMatchReward(gold, reward.gem);
        bookkeeping();
        GameServiceManager.Instance.SubmitGemScore();
    }

    /// <summary>The new save goes to the cloud for a player who keeps one there; a richer cloud copy is never taken here.</summary>
    protected void ExchangeWithCloud() => MatchCloud.Upload(Resolve<ICloudSave>());

    protected void PRIZE_Enter()
    {
        prizeDisplayState = 0;
        ShowPrizes(false, false);
    }

    /// <summary>The gems at 0.75 s, the gold at 1.5 s, the end at 2.25 s. A step that a frame jumps over is not shown.</summary>
    /// <returns>Whether the reveal has ended.</returns>
    protected bool PrizeStep(float elapsed)
    {
        var step = (int)MathF.Floor(elapsed / PRIZE_STEPTICK);
        if (step <= prizeDisplayState)
        {
            return false;
        }

        var ended = false;
        switch (step)
        {
            case 1:
                ShowPrizes(true, false);
                Audio.Play("COLLECT_COIN");
                break;
            case 2:
                ShowPrizes(true, true);
                Audio.Play("COLLECT_COIN");
                break;
            default:
                Match.localPlayer?.ResetFlags();
                Match.remotePlayer?.ResetFlags();
                (var onFinish, OnFinishCallback) = (OnFinishCallback, null);
                onFinish?.Invoke();
                ended = true;
                break;
        }
        prizeDisplayState = step;
        return ended;
    }

    protected void ShowPrizes(bool gems, bool gold)
    {
        (prize1Text.Node.Parent ?? prize1Text.Node).Active = gems;
        (prize2Text.Node.Parent ?? prize2Text.Node).Active = gold;
    }

    /// <summary>
    /// The names of the players with these actor numbers, and whether both are still in the room. One who has gone keeps
    /// the name the match last knew.
    /// </summary>
    protected (string First, string Second, bool BothFound) NamesOf(int firstActor, int secondActor)
    {
        var players = Rooms.CurrentRoom?.Players;
        var a = players?.GetValueOrDefault(firstActor);
        var b = players?.GetValueOrDefault(secondActor);
        return (
            a is null ? KnownName(firstActor) : OnlineNames.Shown(a.NickName),
            b is null ? KnownName(secondActor) : OnlineNames.Shown(b.NickName),
            a is not null && b is not null
        );
    }

    /// <summary>The name the match last knew for a player of the room: ours, or the other's.</summary>
    private string KnownName(int actor) =>
        actor == (Rooms.LocalPlayer?.ActorNumber ?? Match.localPlayer?.networkActorNumber)
            ? Match.localPlayerName
            : Match.remotePlayerName;
}
