/*
 * Loads an embedded table into an array and gives its rows typed cell readers. The row records
 * pass Read a parse function, which calls the extension methods here by column name. A cell that
 * does not parse throws, so a bad table fails when it is loaded and not when a value is used.
 */
using nietras.SeparatedValues;

namespace Zubalo.Game.Tables;

/// <summary>Reads the tables of <c>content/data</c>, which are embedded under their file names.</summary>
internal static class Csv
{
    public static T[] Read<T>(string fileName, SepReader.RowFunc<T> parse)
    {
        using var stream =
            typeof(Csv).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException("No such table is embedded", fileName);
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true }).From(stream);
        // The spread reads all the rows before the using declarations close the reader and the
        // stream; returning the lazy sequence would read from a closed stream.
        return [.. reader.Enumerate(parse)];
    }

    public static string Text(this SepReader.Row row, string column) => row[column].ToString();

    public static bool Has(this SepReader.Row row, string column) => !row[column].Span.IsEmpty;

    public static int Int(this SepReader.Row row, string column) => row[column].Parse<int>();

    public static float Float(this SepReader.Row row, string column) => row[column].Parse<float>();

    public static bool Flag(this SepReader.Row row, string column) => row[column].Parse<bool>();

    public static T Enum<T>(this SepReader.Row row, string column)
        where T : struct, Enum => EnumKeys.Parse<T>(row.Text(column));

    /// <summary>
    /// Only an empty cell gives the fallback; a misspelt name still throws in EnumKeys.Parse.
    /// </summary>
    public static T Enum<T>(this SepReader.Row row, string column, T whenEmpty)
        where T : struct, Enum => row.Has(column) ? row.Enum<T>(column) : whenEmpty;

    /// <summary>Gathers the values of equal keys into read-only lists, keeping their order.</summary>
    public static IReadOnlyDictionary<TKey, IReadOnlyList<TValue>> Grouped<TKey, TValue>(
        this IEnumerable<(TKey Key, TValue Value)> rows
    )
        where TKey : notnull =>
        rows.GroupBy(row => row.Key, row => row.Value)
            .ToDictionary(group => group.Key, IReadOnlyList<TValue> (group) => [.. group]);
}
