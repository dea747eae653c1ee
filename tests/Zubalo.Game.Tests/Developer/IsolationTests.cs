/*
 * Checks that developer scenes and edit mode leave the real player's files exactly as they were.
 * The test first plays normally to fill the player's folder, takes a hash of each file, then plays
 * the developer scenes and an edit session in the folders that LaunchOptions.FolderFor chooses,
 * and hashes again. Play runs one session and closes it, and Contents makes the comparable picture
 * of a folder.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Logging.Abstractions;
using Zubalo.Desktop.Launch;
using Zubalo.Desktop.Storage;
using Zubalo.Game.Developer;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Developer;

public sealed class IsolationTests : IDisposable
{
    private static readonly GameSettings EditMode = new() { Developer = new DevSettingsSO { bEditMode = true } };

    private readonly string _root = Directory.CreateTempSubdirectory("zubalo-isolation-").FullName;

    /// <summary>
    /// Lies one level below the temporary root, so that folders created beside it are deleted by
    /// Dispose too.
    /// </summary>
    private string PlayersFolder => Path.Combine(_root, "Zubalo");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void NoDeveloperSceneNorEditModeChangesAByteOfThePlayersFolder()
    {
        // Gives the folder real content first; comparing an empty folder with itself would prove
        // little.
        Play(PlayersFolder, new GameLaunch { Place = Places.WorldMap, Prepare = PreparedSaves.Rich }, new(), _ => { });
        var before = Contents(PlayersFolder);

        foreach (var scene in DeveloperScenes.All)
        {
            var options = new LaunchOptions(null, null, scene, ISLANDS.ISLAND_TRANQUIL);
            Play(
                options.FolderFor(editMode: false, PlayersFolder),
                new GameLaunch { Place = scene, Island = options.Island },
                new(),
                player => player.Click(Screen.Size / 2).Wait(12).Click(Screen.Size / 2).Wait(12)
            );
        }

        // Saves and applies in the spawn editor, since these are the steps of edit mode that write
        // data.
        Play(
            new LaunchOptions(null, null).FolderFor(editMode: true, PlayersFolder),
            new GameLaunch { Place = Places.GamePlay, Island = ISLANDS.ISLAND_OPENWATER },
            EditMode,
            player => player.Wait(3).Click("EDIT").Sees("ISLAND_OPENWATER").Click("SAVE").Click("APPLY").Wait(3)
        );

        // The dictionaries are compared by content, so an added, missing or altered file fails the
        // test, whatever the order of listing.
        Assert.Equal(before, Contents(PlayersFolder));
    }

    /// <summary>Plays in a folder as the desktop would, its progress kept in the folder's own preferences.</summary>
    private static void Play(string folder, GameLaunch launch, GameSettings settings, Action<Player> play)
    {
        Directory.CreateDirectory(folder);
        // The preferences lie inside the folder and are therefore hashed as well. Being declared
        // before the player, the store is disposed after it, and both are closed when Play
        // returns, before the files are read.
        using var preferences = new SqlitePreferenceStore(Path.Combine(folder, "preferences.db"), NullLogger.Instance);
        var options = new PlayerOptions
        {
            DataFolder = folder,
            Preferences = preferences,
            Settings = settings,
        };
        using var player = Player.Start(launch, options);
        play(player.Wait(2));
    }

    private static Dictionary<string, string> Contents(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(
                file => Path.GetRelativePath(folder, file),
                file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))
            );
}
