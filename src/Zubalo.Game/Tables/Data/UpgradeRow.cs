/*
 * Loads the upgrade table in file order, and through Column turns one field of it into an array
 * indexed by UPGRADES value. Optional cells become E_NOTHING, ISLAND_UNKNOWN or null on parsing.
 */
using nietras.SeparatedValues;

namespace Zubalo.Game.Tables;

/// <summary>An upgrade, from <c>upgrades.csv</c>, whose order is the order in the shop.</summary>
/// <param name="Needs">Its two prerequisites, <c>E_NOTHING</c> standing for none.</param>
internal sealed record UpgradeRow(
    UPGRADES Upgrade,
    IReadOnlyList<Shelf> Shelves,
    int Price,
    string Sprite,
    IReadOnlyList<UPGRADES> Needs,
    UPGRADES SupersededBy,
    ISLANDS Island,
    int? LineDepth,
    int? WeightDepth,
    string BoatPrefab
)
{
    public static readonly IReadOnlyList<UpgradeRow> All = Csv.Read("upgrades.csv", Parse);

    /// <summary>One entry per <see cref="UPGRADES"/> value, the unused values included.</summary>
    public static T[] Column<T>(Func<UpgradeRow, T> cell, T unused)
    {
        var column = new T[(int)UPGRADES.E_NUMUPGRADES];
        // Filled first, since values without a row would otherwise keep the default of T; the loop
        // then overwrites the slots that have one.
        Array.Fill(column, unused);
        foreach (var row in All)
        {
            column[(int)row.Upgrade] = cell(row);
        }
        return column;
    }

    /// <summary>
    /// Needs gets two entries whether or not the cells are filled, and an empty depth becomes null,
    /// which keeps it apart from a depth of 0.
    /// </summary>
    private static UpgradeRow Parse(SepReader.Row row) =>
        new(
            row.Enum<UPGRADES>("upgrade"),
            [.. row.Text("shelves").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(EnumKeys.Parse<Shelf>)],
            row.Int("price"),
            row.Text("sprite"),
            [row.Enum("needs", UPGRADES.E_NOTHING), row.Enum("alsoNeeds", UPGRADES.E_NOTHING)],
            row.Enum("supersededBy", UPGRADES.E_NOTHING),
            row.Enum("island", ISLANDS.ISLAND_UNKNOWN),
            row.Has("lineDepth") ? row.Int("lineDepth") : null,
            row.Has("weightDepth") ? row.Int("weightDepth") : null,
            row.Text("boatPrefab")
        );
}
