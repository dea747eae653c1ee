/*
 * Fills a collapsible shop section with one sale row per upgrade, and keeps the rows so that
 * RefreshItems can re-read their states and the header's owned count.
 */
namespace Zubalo.Game.Shop;

/// <summary>One island's lines or weights.</summary>
public sealed class ShopCollapsibleList(SectionHeader header) : IslandSection(header)
{
    private readonly List<ShopEntry> _rows = [];

    public void Initialize(IEnumerable<UPGRADES> entries, bool initiallyExpanded)
    {
        _rows.AddRange(
            entries.Select(item => ShopEntryLayout.ForSale(AddRow(item.Key(), ShopEntryLayout.Height), item))
        );
        // Each row was evaluated as it was built, so the count is already right here.
        ShowCount();
        Settle(initiallyExpanded);
    }

    public void RefreshItems()
    {
        if (!isLocked)
        {
            _rows.ForEach(row => row.Evaluate());
            ShowCount();
        }
    }

    private void ShowCount() => Header.Note.Text = $"{_rows.Count(row => row.sold)} of {_rows.Count} owned";
}
