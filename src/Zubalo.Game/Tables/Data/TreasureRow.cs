/*
 * Loads the treasure table once and indexes it by treasure, each row pairing a boat with the
 * treasure's JunkInfo.
 */
using nietras.SeparatedValues;

namespace Zubalo.Game.Tables;

/// <summary>A piece of junk or treasure, from <c>treasures.csv</c>.</summary>
/// <param name="Boat">The boat whose list it is on, or <c>E_NOTHING</c>.</param>
internal sealed record TreasureRow(TREASURES Treasure, UPGRADES Boat, JunkInfo Info)
{
    /// <summary>
    /// A treasure listed twice makes ToDictionary throw, which fails the type's initialisation.
    /// </summary>
    public static readonly IReadOnlyDictionary<TREASURES, TreasureRow> All = Csv.Read("treasures.csv", Parse)
        .ToDictionary(row => row.Treasure);

    /// <summary>
    /// An empty boat cell becomes E_NOTHING, while an empty number or flag throws.
    /// </summary>
    private static TreasureRow Parse(SepReader.Row row) =>
        new(
            row.Enum<TREASURES>("treasure"),
            row.Enum("boat", UPGRADES.E_NOTHING),
            new JunkInfo(
                row.Text("textId"),
                row.Text("sprite"),
                row.Int("price"),
                row.Int("health"),
                row.Int("rank"),
                row.Float("xBounce"),
                row.Float("impactMin"),
                row.Float("impactMax"),
                row.Flag("splat")
            )
        );
}
