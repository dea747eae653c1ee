using System.Text.Json;

namespace Zubalo.Game.Core;

/// <summary>Reads and writes an array as the JSON object <c>{"Items": [...]}</c>.</summary>
public static class Json2Array
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>No array for an empty text.</summary>
    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static T[]? FromJson<T>(string? json) =>
        string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items;

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);

    private sealed record Wrapper<T>(T[]? Items);
}
