using System.Text.Json.Serialization;

namespace Zubalo.Engine.Assets;

/// <summary>The serialisers of the baked files.</summary>
[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault)]
[JsonSerializable(typeof(BakedCollection))]
[JsonSerializable(typeof(BakedFont))]
internal sealed partial class BakedJson : JsonSerializerContext;
