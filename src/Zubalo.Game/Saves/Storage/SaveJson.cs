using Newtonsoft.Json;

namespace Zubalo.Game.Saves;

/// <summary>The JSON form of <see cref="GameData"/>, which the save, the backup and the cloud copy share.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        Formatting = Formatting.Indented,
        Error = (_, failure) =>
        {
            Log.Warning($"Serialization error : {failure.ErrorContext.Error.Message}");
            failure.ErrorContext.Handled = true;
        },
    };

    public static string Write(GameData data)
    {
        data.OnSerializingMethod();
        return JsonConvert.SerializeObject(data, Settings);
    }

    /// <summary>The state in the text, not yet repaired; null when the text is no JSON object.</summary>
    public static GameData? Read(string? json) => Read(json, out _);

    /// <summary>As <see cref="Read(string?)"/>, and tells whether every member could be read.</summary>
    internal static GameData? Read(string? json, out bool isComplete)
    {
        if (TolerantJson.Parse(json) is not { } document)
        {
            isComplete = false;
            return null;
        }

        var data = new GameData();
        isComplete = TolerantJson.Populate(data, document);
        data.OnDeserializedMethod();
        isComplete &= data.DropImpossibleValues();
        return data;
    }
}
