/*
 * Leads away from the summary. The shop and the two rooms are visits, and the balance is shown
 * afresh as they close; the map slides this screen off and then leaves the island.
 */
using Zubalo.Game.Collections;
using Zubalo.Game.Shop;

namespace Zubalo.Game.Summary;

public sealed partial class SummaryDialog
{
    /// <summary>Switched off when leaving, so that the sea does not show behind the departing screen.</summary>
    public required Node stage { get; init; }

    public void Shop() => Visit(ShopLayout.Create);

    public void OpenTrophyRoom() => Visit(TrophyRoomLayout.Create);

    public void OpenTreasureRoom() => Visit(TreasureRoomLayout.Create);

    public void WorldMap()
    {
        stage.Active = false;
        // No button can be pressed again during the slide.
        uiCamera.Mask = LayerMask.None;
        var rest = Node.LocalPosition;
        Node.Move(rest, rest with { X = -StockMotion.OffScreen.X }, StockMotion.Slow, GameSession.Instance.LeaveIsland);
    }

    /// <summary>
    /// All three venues log the same event.
    /// </summary>
    private void Visit(Func<Node, Venue> layout) =>
        new VenueVisit(Node)
        {
            Opened = () => AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventNames.SummaryShopping),
            Closing = Figures.ShowBalance,
        }.Begin(layout);
}
