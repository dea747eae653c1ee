using System.Text;

namespace Zubalo.Game.Core;

/// <summary>Small text files in the data folder. A failure is logged, and never stops the game.</summary>
internal static class DataFile
{
    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? Read(string name)
    {
        string? text = null;
        Attempt(name, path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    /// <summary>Replaces the file in one step, so that a crash leaves either the old text or the new.</summary>
    public static void Write(string name, string text) =>
        Attempt(
            name,
            path =>
            {
                var draft = path + ".tmp";
                using (var stream = File.Create(draft))
                {
                    stream.Write(Encoding.UTF8.GetBytes(text));
                    stream.Flush(flushToDisk: true);
                }
                File.Move(draft, path, overwrite: true);
            }
        );

    /// <summary>Keeps a copy of a damaged file beside it, safe from the next write.</summary>
    public static void SetAside(string name) =>
        Attempt(name, path => File.Copy(path, path + ".unreadable", overwrite: true));

    private static void Attempt(string name, Action<string> access)
    {
        try
        {
            access(Path.Join(World.Current.Services.DataFolder, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not use the file {name}: {error.Message}");
        }
    }
}
