using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zubalo.Engine.Assets;

/// <summary>
/// The layout and encoding of the baked files, for the baker and the game alike. Each write returns the file's path.
/// </summary>
public sealed class BakedFolder(string root)
{
    private const int BytesPerTexel = 4;

    /// <summary>Higher levels take several times as long to shrink flat-shaded art by a tenth.</summary>
    private const int PageCompression = 2;

    public string Root => root;

    private string FontPath => Path.Combine(root, "font.json");

    public BakedCollection? ReadCollection(string name) =>
        Read(CollectionPath(name), BakedJson.Default.BakedCollection);

    public string WriteCollection(string name, BakedCollection collection) =>
        Write(CollectionPath(name), collection, BakedJson.Default.BakedCollection);

    public BakedFont? ReadFont() => Read(FontPath, BakedJson.Default.BakedFont);

    public string WriteFont(BakedFont font) => Write(FontPath, font, BakedJson.Default.BakedFont);

    /// <summary>A page's texels: premultiplied RGBA, top row first.</summary>
    public byte[] ReadPage(string collection, int index, BakedPage page)
    {
        var texels = GC.AllocateUninitializedArray<byte>(page.Width * page.Height * BytesPerTexel);
        using var stream = new ZLibStream(File.OpenRead(PagePath(collection, index)), CompressionMode.Decompress);
        stream.ReadExactly(texels);
        return texels;
    }

    public string WritePage(string collection, int index, ReadOnlySpan<byte> texels)
    {
        var path = PagePath(collection, index);
        using var stream = new ZLibStream(
            Create(path),
            new ZLibCompressionOptions { CompressionLevel = PageCompression }
        );
        stream.Write(texels);
        return path;
    }

    private string CollectionPath(string name) => Path.Combine(root, "art", $"{name}.json");

    private string PagePath(string collection, int index) => Path.Combine(root, "art", $"{collection}.{index}.page");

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
