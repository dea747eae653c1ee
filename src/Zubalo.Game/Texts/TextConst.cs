using System.Collections.Frozen;
using System.Globalization;

namespace Zubalo.Game.Texts;

/// <summary>The display texts, from the tables in <c>content/data/texts</c>, where <c>\n</c> starts a new line.</summary>
public static partial class TextConst
{
    public static IReadOnlyDictionary<string, string> TEXT { get; } =
        ReadFamilies("phrases", "fish", "upgrades", "treasures", "buildings", "screens", "online", "missions");

    /// <summary>The text of an id, or an empty one.</summary>
    public static string SafeGet(string resKey) => TEXT.GetValueOrDefault(resKey, "");

    /// <summary>The text of an id that must exist, with its placeholders filled.</summary>
    public static string Format(string id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, TEXT[id], values);

    // Going through a dictionary makes an id that occurs twice an error.
    private static FrozenDictionary<string, string> ReadFamilies(params string[] families) =>
        families
            .SelectMany(family => Csv.Read($"texts-{family}.csv", row => (Id: row.Text("id"), Text: row.Text("text"))))
            .ToDictionary(entry => entry.Id, entry => entry.Text.Replace(@"\n", "\n", StringComparison.Ordinal))
            .ToFrozenDictionary();
}
