using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zubalo.Game.Services;

/// <summary>The text of a snapshot: the save's version tag and the save, encrypted as it is on disk.</summary>
internal static class SnapshotBody
{
    // Dates stay the texts they were, so that the save is loaded exactly as it was written.
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>The body for the game in play, which is saved first so that the cloud holds what the device holds.</summary>
    public static string Write(GameData data) =>
        new JObject
        {
            [ICloudSave.VERSIONKEY] = data.Version_Identifier,
            [ICloudSave.DATAKEY] = data.StoredText(),
        }.ToString(Formatting.None);

    /// <summary>The saved game inside, or null when the body does not hold one.</summary>
    public static JObject? Read(string body) =>
        Parse(body) is { } members
        && members.ContainsKey(ICloudSave.VERSIONKEY)
        && members[ICloudSave.DATAKEY] is JValue { Value: string cipherText }
            ? Parse(Utility.Decrypt(cipherText))
            : null;

    private static JObject? Parse(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject(json, Verbatim) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
