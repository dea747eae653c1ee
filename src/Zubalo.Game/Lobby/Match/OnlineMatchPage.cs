namespace Zubalo.Game.Lobby;

/// <summary>The menu's first page, from which each mode is chosen.</summary>
public sealed class OnlineMatchPage : OnlinePage
{
    public required Label gemcount { get; init; }
    public required TextField Nickname { get; init; }

    /// <summary>Co-op, versus and KOTO, in that order.</summary>
    public required IReadOnlyList<Button> ModeButtons { get; init; }

    public required Node Leaderboards { get; init; }

    /// <summary>How many play each mode: co-op, versus and KOTO.</summary>
    public required IReadOnlyList<Label> PlayerCounts { get; init; }

    /// <summary>Each count's look while it is known, and while it is not.</summary>
    public required IReadOnlyList<ToggleControl> PlayerCounters { get; init; }

    protected override void Update() => gemcount.Text = Utility.KiloFormat(GameData.Instance.gem) + "`";
}
