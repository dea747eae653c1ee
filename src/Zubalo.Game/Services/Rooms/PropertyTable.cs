using System.Globalization;
using System.Text;

namespace Zubalo.Game.Services;

/// <summary>
/// Keys and values of a room's or a player's properties, or of one change to them. Values are <see cref="int"/>,
/// <see cref="bool"/>, <see cref="long"/>, <c>long[]</c>, <see cref="string"/> or a registered custom type.
/// </summary>
/// <remarks>What another client wrote may be of any kind: read with <see cref="TryGet{T}"/>, which refuses the wrong one.</remarks>
public sealed class PropertyTable : Dictionary<string, object>
{
    public PropertyTable() { }

    public PropertyTable(IDictionary<string, object> entries)
        : base(entries) { }

    /// <summary>The value under <paramref name="key"/> if it is there and a <typeparamref name="T"/>.</summary>
    public bool TryGet<T>(string key, out T value)
    {
        if (TryGetValue(key, out var found) && found is T typed)
        {
            value = typed;
            return true;
        }

        value = default!;
        return false;
    }

    /// <summary>The whole table as text, for the log.</summary>
    public override string ToString()
    {
        var text = new StringBuilder("{");
        foreach (var (key, value) in this)
        {
            text.Append(text.Length > 1 ? ", " : "")
                .Append('"')
                .Append(key)
                .Append("\"=")
                .Append(
                    value switch
                    {
                        long[] numbers => $"[{string.Join(',', numbers)}]",
                        string word => $"\"{word}\"",
                        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
                        _ => value.ToString(),
                    }
                );
        }

        return text.Append('}').ToString();
    }
}
