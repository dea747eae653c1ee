using System.Text.Json;

namespace Zubalo.Protocol;

/// <summary>How messages are written and how large they may be.</summary>
public static class Wire
{
    public const int MaxMessageBytes = 4 * 1024 * 1024;

    public static JsonSerializerOptions Json { get; } = Strict(new(JsonSerializerDefaults.Web));

    /// <summary>Makes a missing or null member a parse error, so that no record arrives half filled.</summary>
    public static JsonSerializerOptions Strict(JsonSerializerOptions options)
    {
        options.RespectNullableAnnotations = true;
        options.RespectRequiredConstructorParameters = true;
        return options;
    }
}
