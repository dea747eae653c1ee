namespace Zubalo.Game.Online;

/// <summary>The window after each cast of a match: what was slashed, what it was worth, and the player's gold so far.</summary>
/// <remarks>It only shows: gold and treasure totals belong to the networked player.</remarks>
public sealed class ZB2OlFishingSummary : Component, IMatchSummary
{
    private const float RowHeight = OnlineSummaryLayout.RowHeight;
    private const string GoldWord = "^CFFC600FFTotal Catch^cffff";
    private const string TotalPrefix = GoldWord + " = ";

    /// <summary>How long the cast's total and the player's gold take to count up to what they are.</summary>
    public const float CountSeconds = 1;

    private float _counted = CountSeconds;
    private (long Total, long GoldFrom, long GoldTo, int Mode) _count;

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

    /// <summary>Where each mode puts the panel of the player's gold.</summary>
    public required IReadOnlyList<Vector3> goldInfoPos { get; init; }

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
        if (_counted < CountSeconds)
        {
            _counted = Math.Min(CountSeconds, _counted + Time.Delta);
            ShowCount();
        }
    }

    /// <summary>The cast's total and the player's gold, eased out from where they began to where they end.</summary>
    private void ShowCount()
    {
        var e = Ease.CubicEaseOut.At(_counted / CountSeconds);
        var (total, from, to, mode) = _count;
        totalCatchText[mode].SetNumber((long)MathF.Round(e * total), prefix: TotalPrefix, suffix: "~");
        totalGold.SetNumber(from + (long)MathF.Round(e * (to - from)), "N0", suffix: "~");
    }

    /// <summary>
    /// The species of the cast, those of which the quest still needs the most first and those outside it last, each with
    /// the local player's progress and whether both players' slashes together met it. The co-op window shows no gold.
    /// </summary>
    private void ComposeCoop(ONLINESUMMARY summary)
    {
        var mode = (int)GAMEMODES.MODE_COOP;
        Begin(mode, showsGold: false);
        var coop = Match as ZB2CoopMatch;
        var local = Match?.localPlayer;
        var own = local?.networkActorNumber ?? 0;
        int Required(FISHES kind) => coop?.ObjectiveReq(kind) ?? 0;

        // The master writes our count into the room only once our slashes have reached it, so the room may not yet hold
        // this cast's; our own tally never lags.
        int Progress(FISHES kind) => Math.Max(coop?.PlayerCatch(own, kind) ?? 0, local?.TotalSlashed(kind) ?? 0);
        int Remaining(FISHES kind) => Required(kind) == 0 ? -1 : Math.Max(0, Required(kind) - Progress(kind));
        bool Met(FISHES kind) =>
            coop is { } quest
            && Required(kind) > 0
            && (long)quest.TotalCatch(kind) - quest.PlayerCatch(own, kind) + Progress(kind) >= Required(kind);

        if (summary.catchedFish.Count > 0)
        {
            scrollRoot[mode].Node.Active = true;
            foreach (var kind in summary.catchedFish.Keys.OrderByDescending(Remaining))
            {
                var row = OnlineSummaryLayout.QuestRow(scrollRoot[mode].AddRow(kind.Key(), RowHeight), kind);
                (row.fishType, row.catchCount) = (kind, summary.catchedFish[kind]);
                (row.required, row.progress, row.met) = (Required(kind), Progress(kind), Met(kind));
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
        var treasure = treasureCatchText[mode];
        treasure.Text = $"| x {(summary.foundTreasure == (int)TREASURES.T_KOTO_TREASURE ? 1 : 0)}";
        treasure.Node.LocalY = totalCatchText[mode].Node.Active
            ? OnlineSummaryLayout.TreasureBelowTotal / Screen.PixelsPerUnit
            : 0;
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
        goldInfoWindow.LocalPosition = goldInfoPos[mode];
        fishAgainButton.Node.Active = true;
        fishAgainButton.Node.LocalPosition = fishAgainButtonPos[mode];
    }

    /// <summary>One row for each kind, at its table price; the total adds the prices paid now.</summary>
    private long Rows(int mode, ONLINESUMMARY summary)
    {
        totalCatchText[mode].Node.Active = scrollRoot[mode].Node.Active = true;
        var total = 0L;
        var names = new List<Label>();
        foreach (var (kind, count) in summary.catchedFish)
        {
            var row = scrollRoot[mode].AddRow(kind.Key(), RowHeight);
            OnlineSummaryLayout.CatchRow(row, kind, $"x {count} = {Utility.FishPrice(kind) * count}~");
            names.Add(row.FindAllInChildren<Label>().Single(label => label.Node.Name == "Name"));
            total += (long)MathF.Round(RemoteVariables.FishPrice(kind) * count, MidpointRounding.ToEven);
        }

        // A name that must shrink to its box takes the others down with it, so that the list reads at one size.
        var size = names.Min(name => name.FittedSize);
        names.ForEach(name => name.Size = size);
        return total;
    }

    private long ShowNothing(int mode, string notice)
    {
        totalCatchText[mode].Node.Active = scrollRoot[mode].Node.Active = false;
        NullInfo[mode].Node.Active = true;
        NullInfo[mode].Text = notice;
        return 0;
    }

    /// <summary>Names the player, and counts the cast's total and the gold it brought up from nothing.</summary>
    private void End(int mode, long total)
    {
        localPlayerName.Text = Match?.localPlayerName ?? "";
        var gold = Match?.localPlayer?.totalGold ?? 0;
        _count = (total, Math.Max(0, gold - total), gold, mode);
        _counted = 0;
        ShowCount();
        if (Match?.localPlayer is null)
        {
            totalGold.Text = "";
        }

        Audio.Play("SUMMARY");
    }
}
