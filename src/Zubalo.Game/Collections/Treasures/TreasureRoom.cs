/*
 * Builds one list per boat when the base class calls Initialize on start, and totals the stars of
 * the owned treasures against those of every kind. The lists of boats in use start open, and the
 * view scrolls to one of them.
 */
namespace Zubalo.Game.Collections;

/// <summary>Shows every treasure, on shelves under the boat that can bring it up.</summary>
public sealed class TreasureRoom(VenueFrame frame) : CollectionRoom<TreasureCollapsibleList>(frame)
{
    private static readonly UPGRADES[] itemBoats =
    [
        .. ShopLists.Boats,
        UPGRADES.E_SHIP_12DAYS,
        GameConst.LegendaryBoat,
    ];

    public required Label totalStarsLabel { get; init; }

    protected override void Initialize()
    {
        // Relies on the treasure ids running without a gap from T_KINGSCROWN.
        var all = Enumerable.Range((int)TREASURES.T_KINGSCROWN, GameData.TreasureKinds).Select(id => (TREASURES)id);
        totalStarsLabel.Text = $"{Stars(all.Where(GameData.Instance.HasTreasure))}/{Stars(all)}";

        foreach (var boat in itemBoats)
        {
            var list = new TreasureCollapsibleList(TreasureRoomLayout.HeaderFor(listRootObj, boat), boat);
            collapsibleItems.Add(list).Initialize(IsInUse(boat));
        }

        // Runs after the loop, since how far the view can scroll depends on the whole column. With
        // two lists open the later one wins, so the Christmas boat beats an equipped shop boat.
        if (collapsibleItems.Lists.LastOrDefault(list => list.expand) is { } open)
        {
            ScrollTo(open);
        }
    }

    private static int Stars(IEnumerable<TREASURES> treasures) => treasures.Sum(t => GameConst.Treasure(t).rank);

    private static bool IsInUse(UPGRADES boat) =>
        boat == GameData.Instance.equipedBoat
        || (boat == UPGRADES.E_SHIP_12DAYS && GameSession.Instance.SpecialEventState == SE_TYPE.SE_XMAS);
}
