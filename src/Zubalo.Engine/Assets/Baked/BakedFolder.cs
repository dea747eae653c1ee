using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zubalo.Engine.Assets;

/// <summary>
/// The layout and encoding of the baked files, for the baker and the game alike. Each write returns the file's path.
/// </summary>
public sealed class BakedFolder(string root)
{
    /// <summary>Higher levels take several times as long to shrink flat-shaded art by a tenth.</summary>
    private const int TexelCompression = 2;

    public string Root => root;

    private string FontPath => Path.Combine(root, "font.json");

    public BakedCollection? ReadCollection(string name) =>
        Read(CollectionPath(name), BakedJson.Default.BakedCollection);

    public string WriteCollection(string name, BakedCollection collection) =>
        Write(CollectionPath(name), collection, BakedJson.Default.BakedCollection);

    public BakedFont? ReadFont() => Read(FontPath, BakedJson.Default.BakedFont);

    public string WriteFont(BakedFont font) => Write(FontPath, font, BakedJson.Default.BakedFont);

    /// <summary>Opens a cell's texels: premultiplied RGBA, top row first.</summary>
    public Stream OpenCell(string collection, BakedCell cell)
    {
        var file = File.OpenRead(TexelPath(collection));
        file.Position = cell.Offset;
        return new DeflateStream(file, CompressionMode.Decompress);
    }

    /// <summary>Compresses each cell by itself, and also gives where each begins.</summary>
    public (string Path, List<int> Offsets) WriteCells(string collection, IEnumerable<byte[]> cells)
    {
        var (path, offsets) = (TexelPath(collection), new List<int>());
        var compression = new ZLibCompressionOptions { CompressionLevel = TexelCompression };
        using var file = Create(path);
        foreach (var texels in cells)
        {
            offsets.Add((int)file.Position);
            using var stream = new DeflateStream(file, compression, leaveOpen: true);
            stream.Write(texels);
        }

        return (path, offsets);
    }

    private string CollectionPath(string name) => Path.Combine(root, "art", $"{name}.json");

    private string TexelPath(string collection) => Path.Combine(root, "art", $"{collection}.texels");

    private static T? Read<T>(string path, JsonTypeInfo<T> type)
        where T : class => File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), type) : null;

    private static string Write<T>(string path, T value, JsonTypeInfo<T> type)
    {
        using var stream = Create(path);
        JsonSerializer.Serialize(stream, value, type);
        return path;
    }

    private static FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return File.Create(path);
    }
}
