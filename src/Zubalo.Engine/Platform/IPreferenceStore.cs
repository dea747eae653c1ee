namespace Zubalo.Engine.Platform;

/// <summary>Durable text values by key. Reads see earlier writes at once; a frame's writes are stored together.</summary>
public interface IPreferenceStore
{
    string? Read(string key);

    /// <summary>Sets a value, or removes it when <paramref name="value"/> is null.</summary>
    void Write(string key, string? value);

    /// <summary>Stores all writes since the last commit, or none of them. The world calls it after every frame.</summary>
    void Commit();
}
