using Zubalo.Game.Missions;

namespace Zubalo.Game.Online;

/// <summary>
/// The result of a co-op match: whether the quest was done, then each player's slashes of the species they slashed
/// against what the quest needed, then the prizes.
/// </summary>
/// <remarks>
/// Each player's rows show that player's own slashes, and a check on each species that both players' slashes together
/// met, so that a quest done between them never reads as short on either side.
/// </remarks>
public sealed class ZB2CoopModeResult1 : MatchResultView
{
    public const float COUNT_TICK = 2;

    /// <summary>Between two rows of a player's list, in units.</summary>
    public const float RowStep = 0.5f;

    public enum States
    {
        RESULT_COUNT = 0,
        RESULT_SHOWWINNER = 1,
        RESULT_SHOWPRIZE = 2,
        IDLE = 3,
    }

    private readonly SimpleFSM<States> fsm = new();

    public required Node p1FishList { get; init; }
    public required Node p2FishList { get; init; }

    /// <summary>Makes one row under a list.</summary>
    public required Func<Node, ReqFishCoopFinal> fishEntryPrefab { get; init; }

    /// <summary>The area that holds both lists, which scrolls when they are long.</summary>
    public required ScrollList sc { get; init; }

    public States State => fsm.State;

    public override void Open(MATCHRESULT res, Action onFinish)
    {
        OnFinishCallback = onFinish;
        p1FishList.DestroyChildren();
        var (text, bookkeeping) = Reading(res);
        winnerText.Text = Utility.GetStrAsset(text);

        resolving.Active = false;
        winnerText.Node.Active = true;
        Payout(res, bookkeeping);
        GameServiceManager.Instance.SubmitCoopWinLeader();
        ExchangeWithCloud();

        p1Name.Text = Match.localPlayerName;
        p1Name.Node.Active = true;
        var done = res == MATCHRESULT.MATCH_COOP_QUESTCOMPLETE;
        var height = Match.localPlayer is { } local ? Rows(p1FishList, local, done) : 0;

        // A player who has gone keeps the name the match last knew, and shows no rows.
        p2FishList.DestroyChildren();
        p2Name.Text = Match.remotePlayerName;
        if (Match.remotePlayer is { } remote)
        {
            height = Math.Max(height, Rows(p2FishList, remote, done));
        }
        p2Name.Node.Active = true;

        // The lists start under the names, which scroll with them.
        sc.ContentHeight = (height + ListTop) * Screen.PixelsPerUnit;
        sc.Scroller.scrollPos = 0;

        ShowPrizes(false, false);
        Audio.Play("SUMMARY");
        fsm.ChangeState(States.RESULT_COUNT);
    }

    /// <summary>Where the lists begin below the top of the scrolled area, in units.</summary>
    public const float ListTop = 0.45f;

    protected override void OnCreated()
    {
        fsm.Initialize(
            new()
            {
                [States.RESULT_COUNT] = new(OnUpdate: RESULT_COUNT_Update),
                [States.RESULT_SHOWWINNER] = new(OnUpdate: RESULT_SHOWWINNER_Update),
                [States.RESULT_SHOWPRIZE] = new(PRIZE_Enter, RESULT_SHOWPRIZE_Update),
            }
        );
        fsm.ChangeState(States.IDLE);
    }

    protected override void Update() => fsm.Update();

    /// <summary>The text of the result, and what it adds to the player's records before the save.</summary>
    private static (string Text, Action Bookkeeping) Reading(MATCHRESULT res) =>
        res switch
        {
            MATCHRESULT.MATCH_LOCALPLAYERDC => ("MULTIPLAYER_PLAYERDC", () => { }),
            MATCHRESULT.MATCH_COOP_TIMESUP => (
                "COOP_TIMESUP",
                () =>
                {
                    AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventNames.LostCoopMultiplayer);
                    Match.hud.emojiSelector.SetMode(EmojiSelector.MODE.RESULT_BENCH);
                }
            ),
            MATCHRESULT.MATCH_COOP_QUESTCOMPLETE => (
                "COOP_WIN",
                () =>
                {
                    GameData.Instance.CountMatchWon(GAMEMODES.MODE_COOP);
                    DailyMissionManager.RecordEvent(DailyMission.MISSIONS.WinCoopMatch);
                    AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventNames.WinCoopMultiplayer);
                    Match.hud.emojiSelector.SetMode(EmojiSelector.MODE.RESULT_BENCH);
                }
            ),
            _ => ("COOP_INCONCLUSIVE", () => { }),
        };

    /// <summary>
    /// A row for each species the player slashed, those the quest needed most first, and the list's height in units. A
    /// quest species is met when the room's count of it, both players' slashes, came to what it needed, and every one of
    /// them when the quest was done.
    /// </summary>
    private float Rows(Node list, ZB2OnlinePlayer player, bool done)
    {
        var coop = Match as ZB2CoopMatch;
        var kinds = player.SlashedFishesList.OrderByDescending(fish => coop?.ObjectiveReq(fish) ?? 0).ToList();
        for (var i = 0; i < kinds.Count; i++)
        {
            var row = list.Child(kinds[i].Key());
            row.LocalPosition = new Vector3(0, -RowStep - (RowStep * i), 0);
            var entry = fishEntryPrefab(row);
            entry.fishType = kinds[i];
            entry.required = coop?.ObjectiveReq(kinds[i]) ?? 0;
            entry.progress = player.TotalSlashed(kinds[i]);
            entry.met = entry.required > 0 && (done || coop?.TotalCatch(kinds[i]) >= entry.required);
        }
        return (RowStep * (kinds.Count + 1)) + 0.2f;
    }

    private void RESULT_COUNT_Update()
    {
        if (fsm.StateElapsed >= COUNT_TICK)
        {
            fsm.ChangeState(States.RESULT_SHOWWINNER);
        }
    }

    private void RESULT_SHOWWINNER_Update()
    {
        if (fsm.StateElapsed > WINNER_TICK)
        {
            fsm.ChangeState(States.RESULT_SHOWPRIZE);
        }
    }

    private void RESULT_SHOWPRIZE_Update()
    {
        if (PrizeStep(fsm.StateElapsed))
        {
            fsm.ChangeState(States.IDLE);
        }
    }
}
