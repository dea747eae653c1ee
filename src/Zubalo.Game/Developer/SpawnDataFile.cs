using System.Globalization;
using System.Text;

namespace Zubalo.Game.Developer;

/// <summary>
/// An island's spawn list as a file of the data folder: Base64 of gzip of <c>{"Items": [...]}</c>, the same text that a
/// remote setting named after the island carries.
/// </summary>
public static class SpawnDataFile
{
    /// <summary>The folder, inside the data folder, that holds one file per island.</summary>
    public const string Folder = "Resources/StageData";

    public static string NameOf(ISLANDS island) => island.Key() + "_SPAWNDATA.txt";

    public static string PathOf(ISLANDS island) => Path.Join(World.Current.Services.DataFolder, Folder, NameOf(island));

    public static string Encode(IEnumerable<SpawnInfo> entries) =>
        Utility.StringCompression(Json2Array.ToJson(entries.ToArray(), prettyPrint: true), decompress: false);

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">It holds no gzip stream.</exception>
    /// <exception cref="System.Text.Json.JsonException">What it unpacks to is no list.</exception>
    public static SpawnInfo[] Decode(string text) =>
        Json2Array.FromJson<SpawnInfo>(Utility.StringCompression(text, decompress: true)) ?? [];

    /// <summary>Writes the file, replacing any old one, and returns its text. The folder is made when missing.</summary>
    public static string Write(ISLANDS island, IEnumerable<SpawnInfo> entries)
    {
        var text = Encode(entries);
        var path = PathOf(island);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
        return text;
    }

    /// <summary>The list as C# source, to paste into a table of defaults. An empty list gives the first line alone.</summary>
    public static string SourceListing(ISLANDS island, IReadOnlyList<SpawnInfo> entries)
    {
        var key = island.Key();
        var text = new StringBuilder(
            $"public static SpawnInfo[] SPAWNDEFAULT_{key[(key.IndexOf('_') + 1)..]} = new SpawnInfo[]{{\n"
        );
        if (entries.Count == 0)
        {
            return text.ToString();
        }

        var lines = entries.Select(entry =>
            string.Format(
                CultureInfo.InvariantCulture,
                "new SpawnInfo( FISHES.{0},{1},{2},{3:F}f )",
                entry.fish.Key(),
                entry.minDepth,
                entry.maxDepth,
                entry.density
            )
        );
        return text.AppendJoin(",\n", lines).Append("\n};").ToString();
    }
}
