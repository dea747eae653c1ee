/*
 * Builds its sections once and afterwards only refreshes their items, unlike the pages that
 * rebuild their rows. The column reports its total height through the constructor's callback, and
 * setting height tells PageContainer to resize the scrolled content while the page is active.
 */
namespace Zubalo.Game.Shop;

/// <summary>The lines, or the weights, in a section for each island. During a trip it opens at that island.</summary>
public sealed class ShopPageLineWeights : ShopPage
{
    private readonly CollapsibleColumn<ShopCollapsibleList> collapsibleItems;
    private ShopCollapsibleList? _current;

    public ShopPageLineWeights() => collapsibleItems = new(total => height = total);

    /// <summary>An island's items, in display order.</summary>
    public required Func<ISLANDS, IReadOnlyList<UPGRADES>> ItemsOf { get; init; }

    /// <summary>
    /// PageContainer limits this to what the content's height allows. With no section for the
    /// current island the page opens at the top.
    /// </summary>
    public override float initialScroll => _current is null ? 0 : collapsibleItems.ScrollPositionOf(_current);

    public override void Initialize()
    {
        // Adding the sections again would double them, so later openings only refresh.
        if (collapsibleItems.Lists.Count > 0)
        {
            Refresh();
            return;
        }

        var curIsland = GameSession.Instance.currentIsland;
        foreach (var island in ShopLists.Islands)
        {
            var list = collapsibleItems.Add(new ShopCollapsibleList(IslandSection.HeaderFor(Node, island)));
            _current = island == curIsland ? list : _current;
            if (IslandSection.IsOpen(island))
            {
                list.Initialize(ItemsOf(island), island == curIsland);
            }
            else
            {
                list.LockedIsland(island);
            }
        }
    }

    public override void Refresh()
    {
        foreach (var list in collapsibleItems.Lists)
        {
            list.RefreshItems();
        }
    }
}
