namespace Zubalo.Engine.Platform;

/// <summary>Preferences that last as long as the object does.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string?> _values = [];

    public string? Read(string key) => _values.GetValueOrDefault(key);

    public void Write(string key, string? value) => _values[key] = value;

    public void Commit() { }
}
