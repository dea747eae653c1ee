namespace Zubalo.Game.Map;

/// <summary>The bars over the chart: the player's gold and gems, the shop's button, and the card of a seasonal event.</summary>
public sealed class WorldmapHud : Component
{
    /// <summary>In design pixels, without the strip that the settings keep free.</summary>
    public const float TopBarHeight = 100;

    public required SlicedSprite topDashboard { get; init; }
    public required Label worldMapGoldLabel { get; init; }
    public required Label worldMapGemLabel { get; init; }
    public required Button shopButton { get; init; }

    /// <summary>The face of the card for each seasonal event, from the first on.</summary>
    public required IReadOnlyList<Node> specialEventCards { get; init; }

    /// <summary>Holds the cards and the mark that calls attention to them.</summary>
    public required Node notificationIcon { get; init; }

    /// <summary>The pieces of the top bar that move up into the card's room while no event is on, and where to.</summary>
    public IReadOnlyList<(Node Piece, float WithCard, float WithoutCard)> barPlaces { get; init; } = [];

    public void Refresh()
    {
        topDashboard.Size = topDashboard.Size with { Y = TopBarHeight + GameConfig.Instance.TopOffset };
        shopButton.Interactable = GameData.Instance.numplay > 0;
        shopButton.Icon?.Show(shopButton.Interactable ? "icon_shop" : "icon_shop_closed");

        var specialEvent = GameSession.Instance.SpecialEventState;
        notificationIcon.Active = EventPresentation.Of(specialEvent) is not null;
        foreach (var (piece, withCard, withoutCard) in barPlaces)
        {
            piece.LocalX = notificationIcon.Active ? withCard : withoutCard;
        }
        foreach (var (index, card) in specialEventCards.Index())
        {
            card.Active = index == (int)specialEvent - 1;
        }
    }

    protected override void OnCreated()
    {
        worldMapGoldLabel.FollowGold(gold => Utility.KiloFormat(gold) + "~");
        worldMapGemLabel.Follow(() => GameData.Instance.gem, gems => Utility.KiloFormat(gems) + "`");
    }
}
