/*
 * Gathers the spawn rows of both tables under their list names, keeping row order, for lookup
 * through Named.
 */
using System.Runtime.CompilerServices;
using nietras.SeparatedValues;

namespace Zubalo.Game.Tables;

/// <summary>The named lists of <c>spawns.csv</c> and <c>online_spawns.csv</c>.</summary>
internal static class SpawnLists
{
    private static readonly IReadOnlyDictionary<string, IReadOnlyList<SpawnInfo>> All = Csv.Read("spawns.csv", Parse)
        .Concat(Csv.Read("online_spawns.csv", Parse))
        .Grouped();

    /// <summary>
    /// Called without an argument, it looks up the list named after the calling member; an unknown
    /// name throws KeyNotFoundException.
    /// </summary>
    public static IReadOnlyList<SpawnInfo> Named([CallerMemberName] string name = "") => All[name];

    private static (string List, SpawnInfo Spawn) Parse(SepReader.Row row) =>
        (
            row.Text("list"),
            new(row.Enum<FISHES>("fish"), row.Int("minDepth"), row.Int("maxDepth"), row.Float("density"))
        );
}
