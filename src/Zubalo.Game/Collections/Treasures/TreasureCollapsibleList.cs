/*
 * Splits the treasures of one boat into rows of TreasureShelf, and keeps the count and the new
 * mark in the header.
 */
namespace Zubalo.Game.Collections;

/// <summary>One boat's shelves.</summary>
public sealed class TreasureCollapsibleList(SectionHeader header, UPGRADES boat) : CollapsibleList(header)
{
    private readonly List<TreasureShelf> _shelves = [];
    private readonly Node _newMark = NewMark.Create(header.Bar, 124, -22);

    public void Initialize(bool initiallyExpanded)
    {
        var data = GameData.Instance;
        var treasures = GameConst.TreasuresForBoat(boat) ?? [];
        Header.Note.Text = $"{treasures.Count(data.HasTreasure)} of {treasures.Count} found";
        // Asked before the shelves are filled, because showing a new treasure on a shelf records
        // it as VIEWED.
        _newMark.Active = treasures.Any(data.NewTresure);
        // Nine treasures make shelves of four, four and one.
        foreach (var shelfful in treasures.Chunk(TreasureShelf.Capacity))
        {
            var shelf = TreasureRoomLayout.Shelf(AddRow("Shelf", TreasureShelf.Height));
            Array.ForEach(shelfful, shelf.AddTreasure);
            _shelves.Add(shelf);
        }

        Settle(initiallyExpanded);
    }

    protected override void OnCollapsed()
    {
        _newMark.Active = false;
        _shelves.ForEach(shelf => shelf.SetNotNew());
    }
}
