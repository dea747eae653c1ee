namespace Zubalo.Game.Online;

/// <summary>The window after each cast of a match: what was slashed, what it was worth, and the player's gold so far.</summary>
/// <remarks>It only shows: gold and treasure totals belong to the networked player.</remarks>
public sealed class ZB2OlFishingSummary : Component, IMatchSummary
{
    private const float RowHeight = 50;
    private const string GoldWord = "^CFFC600FFTotal Catch^cffff";

    /// <summary>The mode shown, or -1 before the first cast.</summary>
    public int gameMode { get; private set; } = -1;

    public required Node goldInfoWindow { get; init; }
    public required Button fishAgainButton { get; init; }
    public required Label localPlayerName { get; init; }
    public required Label timeInfo { get; init; }
    public required Label totalGold { get; init; }

    /// <summary>The rows of each mode, by its number.</summary>
    public required IReadOnlyList<ScrollList> scrollRoot { get; init; }
    public required IReadOnlyList<Label> totalCatchText { get; init; }
    public required IReadOnlyList<Label> treasureCatchText { get; init; }
    public required IReadOnlyList<Label> totalTreasureText { get; init; }

    /// <summary>The notice of each mode for a cast that brought nothing.</summary>
    public required IReadOnlyList<Label> NullInfo { get; init; }
    public required IReadOnlyList<Vector3> fishAgainButtonPos { get; init; }

    private static ZB2OnlineMatch? Match => ZB2OnlineMatch.Instance;

    public void ComposeForGameMode(int mode, ONLINESUMMARY summary)
    {
        gameMode = mode;
        for (var i = 0; i < scrollRoot.Count; i++)
        {
            scrollRoot[i].Node.Parent!.Active = i == mode;
        }

        switch ((GAMEMODES)mode)
        {
            case GAMEMODES.MODE_COOP:
                ComposeCoop(summary);
                break;
            case GAMEMODES.MODE_COMP:
                ComposeVersus(summary);
                break;
            case GAMEMODES.MODE_KOTO:
                ComposeKOTO(summary);
                break;
        }
    }

    protected override void Update()
    {
        if (Match is { } match)
        {
            timeInfo.SetNumber(TimeSpan.FromSeconds((int)match.TimeRemaining), @"h\:mm\:ss");
        }
    }

    /// <summary>
    /// The species of the cast, those of which the quest still needs the most first and those outside it last, each with
    /// the local player's progress. The co-op window shows no gold.
    /// </summary>
    private void ComposeCoop(ONLINESUMMARY summary)
    {
        var mode = (int)GAMEMODES.MODE_COOP;
        Begin(mode, showsGold: false);
        var coop = Match as ZB2CoopMatch;
        var own = Match?.localPlayer?.networkActorNumber ?? 0;
        int Required(FISHES kind) => coop?.ObjectiveReq(kind) ?? 0;
        int Progress(FISHES kind) => coop?.PlayerCatch(own, kind) ?? 0;
        int Remaining(FISHES kind) => Required(kind) == 0 ? -1 : Math.Max(0, Required(kind) - Progress(kind));

        if (summary.catchedFish.Count > 0)
        {
            scrollRoot[mode].Node.Active = true;
            foreach (var kind in summary.catchedFish.Keys.OrderByDescending(Remaining))
            {
                var row = OnlineSummaryLayout.QuestRow(scrollRoot[mode].AddRow(kind.Key(), RowHeight));
                (row.fishType, row.catchCount) = (kind, summary.catchedFish[kind]);
                (row.required, row.progress) = (Required(kind), Progress(kind));
            }
        }
        else
        {
            scrollRoot[mode].Node.Active = false;
            NullInfo[mode].Node.Active = true;
        }
        localPlayerName.Text = Match?.localPlayerName ?? "";
        Audio.Play("SUMMARY");
    }

    private void ComposeVersus(ONLINESUMMARY summary)
    {
        var mode = (int)GAMEMODES.MODE_COMP;
        Begin(mode, showsGold: true);
        var total = summary.catchedFish.Count > 0 ? Rows(mode, summary) : ShowNothing(mode, "No Fish Caught!");
        End(mode, total);
    }

    private void ComposeKOTO(ONLINESUMMARY summary)
    {
        var mode = (int)GAMEMODES.MODE_KOTO;
        Begin(mode, showsGold: true);
        var total =
            summary.catchedByGuardian ? ShowNothing(mode, "Caught by\nTreasure Guardian!")
            : summary.catchedFish.Count == 0 ? ShowNothing(mode, "No Fish Caught!")
            : Rows(mode, summary);
        treasureCatchText[mode].Text = $"| x {(summary.foundTreasure == (int)TREASURES.T_KOTO_TREASURE ? 1 : 0)}";
        if (Match?.localPlayer is { } player)
        {
            totalTreasureText[mode].Text = $"Total = {player.totalTreasure}|";
        }

        End(mode, total);
    }

    private void Begin(int mode, bool showsGold)
    {
        NullInfo[mode].Node.Active = false;
        scrollRoot[mode].Clear();
        goldInfoWindow.Active = showsGold;
        fishAgainButton.Node.Active = true;
        fishAgainButton.Node.LocalPosition = fishAgainButtonPos[mode];
    }

    /// <summary>One row for each kind, at its table price; the total adds the prices paid now.</summary>
    private long Rows(int mode, ONLINESUMMARY summary)
    {
        totalCatchText[mode].Node.Active = scrollRoot[mode].Node.Active = true;
        var total = 0L;
        foreach (var (kind, count) in summary.catchedFish)
        {
            var row = scrollRoot[mode].AddRow(kind.Key(), RowHeight);
            var icon = Skin.BlankPicture(row, "Icon");
            icon.Frame = GameConst.PictureOf(kind);
            icon.FitInto(new Vector2(90, 46));
            icon.Node.LocalPosition = new Vector3(-icon.LocalBounds.Width / 2, 0, -0.1f);
            Skin.Text(
                    row,
                    $"x {count} = {Utility.FishPrice(kind) * count}~",
                    28,
                    new Vector2(250, 44),
                    Anchor.MiddleLeft
                )
                .At(14, 0, -0.1f)
                .Named("Count");
            total += (long)MathF.Round(RemoteVariables.FishPrice(kind) * count, MidpointRounding.ToEven);
        }

        return total;
    }

    private long ShowNothing(int mode, string notice)
    {
        totalCatchText[mode].Node.Active = scrollRoot[mode].Node.Active = false;
        NullInfo[mode].Node.Active = true;
        NullInfo[mode].Text = notice;
        return 0;
    }

    private void End(int mode, long total)
    {
        localPlayerName.Text = Match?.localPlayerName ?? "";
        totalCatchText[mode].Text = $"{GoldWord} = {total}~";
        if (Match?.localPlayer is { } player)
        {
            totalGold.Text = $"{player.totalGold:N0}~";
        }

        Audio.Play("SUMMARY");
    }
}
