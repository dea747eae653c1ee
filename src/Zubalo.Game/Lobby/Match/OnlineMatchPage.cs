namespace Zubalo.Game.Lobby;

/// <summary>The menu's first page, from which each mode is chosen.</summary>
public sealed class OnlineMatchPage : OnlinePage
{
    public required Label gemcount { get; init; }
    public required TextField Nickname { get; init; }

    /// <summary>Co-op, versus and KOTO, in that order.</summary>
    public required IReadOnlyList<Button> ModeButtons { get; init; }

    public required Node Leaderboards { get; init; }

    public required CharacterManager CharacterList { get; init; }
    public required OnlineBoatManager BoatList { get; init; }

    /// <summary>A count of gems, short, with the gem after it.</summary>
    public static string GemWording(long gems) => Utility.KiloFormat(gems) + "`";
}
