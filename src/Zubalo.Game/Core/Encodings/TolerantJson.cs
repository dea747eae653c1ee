using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Zubalo.Game.Core;

/// <summary>Reads a stored JSON object so that one bad member does not cost the others.</summary>
internal static class TolerantJson
{
    /// <summary>The object in the text, or null when the text is not one whole object.</summary>
    public static JObject? Parse(string? json)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(json ?? ""));
            reader.DateParseHandling = DateParseHandling.None;
            return JObject.Load(reader);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Overwrites the members that the document has; false if some did not fit and kept their values.</summary>
    /// <remarks>
    /// Each member is converted whole. The serializer's own recovery would drop a bad list entry alone, and so give
    /// every later entry to the wrong fish or upgrade.
    /// </remarks>
    public static bool Populate(object target, JObject document)
    {
        var serializer = JsonSerializer.Create();
        var contract = (JsonObjectContract)serializer.ContractResolver.ResolveContract(target.GetType());
        var isComplete = true;
        foreach (var (key, stored) in document)
        {
            var member = contract.Properties.GetClosestMatchProperty(key);
            if (
                member is not { Writable: true, Ignored: false, PropertyType: { } type, ValueProvider: { } access }
                || stored is null or { Type: JTokenType.Null }
            )
            {
                continue;
            }

            try
            {
                // An empty text converts to null, whatever was asked for.
                var value = stored.ToObject(type, serializer);
                access.SetValue(target, value ?? throw new JsonException($"'{key}' holds no {type.Name}."));
            }
            catch (Exception error)
                when (error
                        is JsonException
                            or FormatException
                            or OverflowException
                            or ArgumentException
                            or InvalidCastException
                )
            {
                Log.Warning($"Deserialization error : {error.Message}");
                isComplete = false;
            }
        }
        return isComplete;
    }
}
