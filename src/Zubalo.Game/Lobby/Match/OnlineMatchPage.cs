namespace Zubalo.Game.Lobby;

/// <summary>The menu's first page, from which each mode is chosen.</summary>
public sealed class OnlineMatchPage : OnlinePage
{
    public required Label gemcount { get; init; }
    public required TextField Nickname { get; init; }

    /// <summary>Co-op, versus and KOTO, in that order.</summary>
    public required IReadOnlyList<Button> ModeButtons { get; init; }

    public required Node Leaderboards { get; init; }

    protected override void Update() => gemcount.Text = Utility.KiloFormat(GameData.Instance.gem) + "`";
}
