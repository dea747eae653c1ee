namespace Zubalo.Game.Lobby;

/// <summary>One island of the map page. Which is chosen only changes what is shown: every match is played at the hub.</summary>
public sealed class IslandButton : Component
{
    public required ISLANDS Island { get; init; }
    public required Node comingSoonSign { get; init; }

    /// <summary>The island's picture, tinted and grown when chosen.</summary>
    public required Renderer IslandObj { get; init; }

    public required Node highlight { get; init; }
    public required string Island_name { get; init; }
    public required UiItem Item { get; init; }

    public bool IsLocked { get; set; }
    public bool IslandUnavailable { get; init; }
}
