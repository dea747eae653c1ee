using System.Collections.Frozen;
using Zubalo.Game.Tables;

namespace Zubalo.Game.Texts;

/// <summary>The display texts, from the tables in <c>content/data/texts</c>.</summary>
public static partial class TextConst
{
    private static readonly string[] Families = ["screens"];

    public static IReadOnlyDictionary<string, string> TEXT { get; } =
        Families
            .SelectMany(family => Csv.Read($"texts-{family}.csv", row => (Id: row.Text("id"), Text: row.Text("text"))))
            .ToDictionary(entry => entry.Id, entry => entry.Text)
            .ToFrozenDictionary();

    /// <summary>The text of an id, or an empty one.</summary>
    public static string SafeGet(string resKey) => TEXT.GetValueOrDefault(resKey, "");

    /// <summary>The text of an id that must exist, with its placeholders filled.</summary>
    public static string Format(string id, params ReadOnlySpan<object?> values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, TEXT[id], values);
}
