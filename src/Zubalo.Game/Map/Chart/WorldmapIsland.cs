namespace Zubalo.Game.Map;

/// <summary>One island of the chart.</summary>
public sealed class WorldmapIsland : Component
{
    private const ulong BounceMilliseconds = 700;
    private const float BounceDepth = 0.14f;

    public required ISLANDS islandID { get; init; }
    public required Node Picture { get; init; }

    /// <summary>Shown while the player cannot go there.</summary>
    public required Node Padlock { get; init; }

    /// <summary>Shown on the island that holds today's treasure of the twelve winter days.</summary>
    public required Node TwelveDaysBanner { get; init; }

    /// <summary>Answers a tap.</summary>
    public void Bounce() => Picture.Bounce(BounceMilliseconds, BounceDepth);

    public void Refresh()
    {
        Padlock.Active = !GameData.Instance.IslandUnlocked(islandID);
        Node.Find<IslandProgress>()?.Sync();
    }

    protected override void OnEnabled() => Refresh();
}
