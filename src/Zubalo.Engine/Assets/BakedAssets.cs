/*
 * Serves sprites, rigs, the font and the sound index from one folder, each read on demand through
 * a Lazy whose result, a null for a missing collection included, is kept for later calls.
 */
using System.Collections.Concurrent;

namespace Zubalo.Engine.Assets;

/// <summary>The content of a baked folder. A collection is read when first asked for, its texels when first shown.</summary>
public sealed class BakedAssets : IAssetSource
{
    private readonly BakedFolder _folder;
    private readonly ConcurrentDictionary<string, Lazy<LoadedCollection?>> _collections = [];
    private readonly Lazy<Font> _font;
    private readonly Lazy<SoundIndex> _sounds;

    public BakedAssets(string folder)
    {
        _folder = new BakedFolder(folder);
        _font = new Lazy<Font>(ReadFont);
        _sounds = new Lazy<SoundIndex>(() => SoundIndex.Load(folder));
    }

    /// <summary>What the build laid beside the running program.</summary>
    public static BakedAssets BesideExecutable { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public Font Font => _font.Value;

    public SoundIndex Sounds => _sounds.Value;

    public SpriteCollection? FindCollection(string name) => Load(name)?.Sprites;

    public Rig? FindRig(string collection, string name) => Load(collection)?.Rigs.GetValueOrDefault(name);

    /// <summary>
    /// Threads that race on a new name may each make a Lazy, but GetOrAdd hands them all the one it
    /// stored, so the file is read once.
    /// </summary>
    private LoadedCollection? Load(string name) =>
        _collections.GetOrAdd(name, static (key, assets) => assets.ReadOnce(key), this).Value;

    private Lazy<LoadedCollection?> ReadOnce(string name) =>
        new(() => _folder.ReadCollection(name) is { } baked ? new LoadedCollection(_folder, name, baked) : null);

    /// <summary>
    /// The Lazy keeps this exception, so each later use of Font throws it again.
    /// </summary>
    private Font ReadFont() =>
        new(_folder.ReadFont() ?? throw new FileNotFoundException($"There is no baked font in {_folder.Root}."), this);
}
