using Zubalo.Game.Tables;

namespace Zubalo.Desktop.Launch;

/// <summary>What the command line asked for. <paramref name="Server"/> is null when none was named.</summary>
/// <param name="DataFolder">The folder named with <c>--data</c>, or null for the usual one.</param>
/// <param name="Scene">One of the developer scenes, or null for the game.</param>
public sealed record LaunchOptions(
    string? DataFolder,
    Uri? Server,
    string? Scene = null,
    ISLANDS Island = ISLANDS.ISLAND_TRANQUIL
)
{
    /// <summary>The scratch folder of edit mode, beside those of the developer scenes.</summary>
    public const string EditMode = "edit-mode";

    /// <summary>
    /// The folder named, or else the player's. A developer scene, or a game in edit mode, gets a scratch folder of its
    /// own beside the player's, so that whatever it earns, edits or unlocks never reaches the player's save.
    /// </summary>
    public string FolderFor(bool editMode, string playerFolder)
    {
        var scratch = Scene ?? (editMode ? EditMode : null);
        return DataFolder
            ?? (
                scratch is null
                    ? playerFolder
                    : Path.Combine(Path.TrimEndingDirectorySeparator(playerFolder) + "-developer", scratch)
            );
    }
}
