namespace Zubalo.Game.Lobby;

/// <summary>One boat tile of the match page: its icon and name, locked until the boat is owned.</summary>
public sealed class OnlineBoats : MatchPageTile
{
    public required Node lockedIcon { get; init; }

    protected override SpriteCollection? Icons => GameConst.OnlineAssets.BoatIcons;

    protected override Node UnownedMark => lockedIcon;
}
