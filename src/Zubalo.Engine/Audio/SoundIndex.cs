using System.Text.Json;

namespace Zubalo.Engine.Audio;

/// <summary>The baked sounds of a content folder: <c>sounds/ID.wav</c> (16-bit PCM, 44.1 kHz), listed by id.</summary>
public sealed class SoundIndex(IReadOnlyDictionary<string, SoundInfo> sounds)
{
    private const string Folder = "sounds";

    public static string IndexPath(string contentFolder) => Path.Combine(contentFolder, Folder, "index.json");

    public static string WavePath(string contentFolder, string id) => Path.Combine(contentFolder, Folder, id + ".wav");

    /// <summary>Without an index file it lists nothing, and every sound asked for is reported missing.</summary>
    public static SoundIndex Load(string contentFolder)
    {
        var path = IndexPath(contentFolder);
        var listed = File.Exists(path)
            ? JsonSerializer.Deserialize<Dictionary<string, SoundInfo>>(File.ReadAllBytes(path))
            : null;
        return new(listed ?? []);
    }

    public void Save(string contentFolder) =>
        File.WriteAllBytes(IndexPath(contentFolder), JsonSerializer.SerializeToUtf8Bytes(sounds));

    public bool TryGet(string id, out SoundInfo info) => sounds.TryGetValue(id, out info);
}
