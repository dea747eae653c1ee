/*
 * Turns spawn data into the tanks of one island, or of the seasonal events. Entries picks the
 * fish, and TrophyRoom uses it too for its total. Initialize fills the list; for an island that is
 * not open the room calls LockedIsland instead, and no cells are made.
 */
using Zubalo.Game.Shop;

namespace Zubalo.Game.Collections;

/// <summary>One island's fish, from the shallows down.</summary>
public sealed class TrophyCollapsibleList(SectionHeader header, ISLANDS island) : IslandSection(header)
{
    private const float EntryHeight = FishTrophyLayout.Height + 6;

    /// <summary>
    /// This order is the order on screen, as depth sorts only within a season.
    /// </summary>
    private static readonly SPECIALSPAWNS[] Seasons =
    [
        SPECIALSPAWNS.SPECIAL_HALOWEEN_TRANQUIL,
        SPECIALSPAWNS.SPECIAL_DINO_XMAS,
        SPECIALSPAWNS.SPECIAL_COVE_VALENTINE,
        SPECIALSPAWNS.SPECIAL_SUMMER_DRAGON,
    ];

    private readonly List<FishTrophy> _cells = [];
    private readonly Node _newMark = NewMark.Create(header.Bar, 224, 26);

    /// <summary>What an island's list shows, in order.</summary>
    public static IEnumerable<SpawnInfo> Entries(ISLANDS island)
    {
        var spawns =
            island == TrophyRoom.Seasonal
                ? Seasons.SelectMany(season => ByDepth(GameConst.SpecialSpawnDataList(season) ?? []))
                : ByDepth(GameConst.TrophiesSpawnData(island));
        // A fish that spawns more than once keeps its first entry: the shallowest on an island, or
        // that of the earliest season listed above.
        return spawns.Where(spawn => spawn.fish != FISHES.POSEIDONRUINS).DistinctBy(spawn => spawn.fish);
    }

    /// <param name="showHint">Is given a fish's hint when its cell is tapped.</param>
    public void Initialize(Action<string> showHint)
    {
        foreach (var entry in Entries(island))
        {
            var cell = FishTrophyLayout.InRoom(AddRow("Tank", EntryHeight), entry.minDepth, showHint);
            cell.SetFishType(entry.fish, bForceUnlock: false);
            _cells.Add(cell);
        }

        Header.Note.Text = $"Fish Count: {_cells.Count(cell => !cell.IsLocked)}/{_cells.Count}";
        // Asks the cells and not the saved game, where SetFishType has already had the new fish
        // marked as viewed.
        _newMark.Active = _cells.Any(cell => cell.newIcon.Active);
        Settle(expanded: false);
    }

    protected override void OnCollapsed()
    {
        _newMark.Active = false;
        _cells.ForEach(cell => cell.SetNew(false));
    }

    private static IEnumerable<SpawnInfo> ByDepth(IEnumerable<SpawnInfo> spawns) =>
        spawns.OrderBy(spawn => spawn.minDepth);
}
