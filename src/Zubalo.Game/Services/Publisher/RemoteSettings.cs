using System.Globalization;
using System.Text.Json;

namespace Zubalo.Game.Services;

/// <summary>The operator's named values: those cached by the last download, until a new one arrives.</summary>
public sealed class RemoteSettings(ServerClient server) : Component
{
    private const string CacheKey = "RemoteSettings";

    public event Action? Updated;

    public int Count => Values.Count;

    private Dictionary<string, string?> Values
    {
        get => field ??= ReadCache();
        set;
    }

    public string? GetString(string key) => Values.GetValueOrDefault(key);

    /// <summary>None when the key is absent or holds no 32-bit integer.</summary>
    public int? GetInt(string key)
    {
        if (GetString(key) is not { } text)
        {
            return null;
        }
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Warning($"The remote setting {key} is not an integer.");
        return null;
    }

    protected override void Start()
    {
        if (server.HasServer)
        {
            Run(server.GetRemoteSettings().Await("Could not fetch the remote settings", Receive));
        }
    }

    private static Dictionary<string, string?> ReadCache()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(Preferences.GetString(CacheKey, "{}")) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The cached remote settings are unreadable: {error.Message}");
            return [];
        }
    }

    private void Receive(Reply<Dictionary<string, string?>> reply)
    {
        if (reply.Succeeded)
        {
            Values = reply.Value;
            Preferences.Set(CacheKey, JsonSerializer.Serialize(Values));
            Updated?.Invoke();
        }
    }
}
