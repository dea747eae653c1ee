namespace Zubalo.Game.Lobby;

/// <summary>One character tile of the match page: icon, name, and its price until it is owned.</summary>
public sealed class Character : MatchPageTile
{
    private int _pricetag;

    public required Label priceTag { get; init; }

    public int price
    {
        get => _pricetag;
        set
        {
            _pricetag = value;
            priceTag.Text = $"{value}`";
        }
    }

    protected override SpriteCollection? Icons => GameConst.OnlineAssets.CharacterIcons;

    protected override Node UnownedMark => priceTag.Node;
}
