/*
 * Exercises the in-game editor for an island's fish entries: changing, adding, deleting and
 * browsing them, switching islands and writing the lists to files. OpenEditor starts a game in
 * edit mode on the tranquil island and returns with the editor open at its first entry. The tests
 * then press the editor's buttons and compare its working copy, curSpawns, with the list in play
 * from GameConst.ActiveSpawnData and with the fish on the stage. Edits reach the running stage
 * only through APPLY.
 */
using Zubalo.Game.Developer;
using Zubalo.Game.Sea;
using Zubalo.Game.Tests.Services;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Tables.ISLANDS;

namespace Zubalo.Game.Tests.Developer;

public sealed class SpawnEditorTests
{
    private static readonly PlayerOptions EditMode = new()
    {
        Settings = new GameSettings { Developer = new DevSettingsSO { bEditMode = true } },
    };

    [Fact]
    public void AnAppliedDensityFillsTheRunningStage()
    {
        using var player = OpenEditor(out var editor);
        var first = editor.curSpawns[0];
        var before = CountOnStage(player, first.fish);

        SetDensity(player, "2").Click("APPLY").Step();

        Assert.Contains(first with { density = 2 }, player.Find<Stage>().spawnInfo);
        // The added fish must exceed 1.5 for each metre of the entry's range, so a range of 100 m
        // needs more than 150 new ones. That holds when the old density was well below 0.5.
        Assert.True(CountOnStage(player, first.fish) > before + ((first.maxDepth - first.minDepth) * 1.5f));
        Assert.False(editor.Node.Active);
    }

    [Fact]
    public void DroppedOrRefusedEditsLeaveTheListInPlayAlone()
    {
        using var player = OpenEditor(out var editor);
        var inPlay = GameConst.ActiveSpawnData(ISLAND_TRANQUIL, SE_TYPE.SE_NONE);

        // Text that is no number is refused and does not count as a change, so the editor has
        // nothing to save yet.
        SetDensity(player, "not a number");
        Assert.False(editor.haveChanges);

        // A valid edit does count, so closing asks first; CANCEL then drops it.
        SetDensity(player, "3").Click("CLOSE").Sees("Unsaved changes detected, save changes?").Click("CANCEL");
        Assert.Equal(inPlay, GameConst.ActiveSpawnData(ISLAND_TRANQUIL, SE_TYPE.SE_NONE));

        player.Click("EDIT").Sees("ENTRY 1/36");
        // The editor shows its entries sorted by least depth, so the list in play is sorted the
        // same way before comparing. OrderBy keeps entries of equal depth in their order.
        Assert.Equal(inPlay.OrderBy(entry => entry.minDepth), editor.curSpawns);
        Assert.Equal(
            inPlay[0].density.ToString(System.Globalization.CultureInfo.InvariantCulture),
            editor.inputFieldDensity.Text
        );
    }

    [Fact]
    public void DeletingTheLastEntryLeavesTheCounterPastTheEndUntilTheDesignerBrowses()
    {
        using var player = OpenEditor(out var editor);
        // Going back from the first entry wraps round to the last, 36.
        player.Click("PrevEntry").Sees("ENTRY 36/36").Click("DELETE").Sees("Confirm delete?").Click("OK");

        // The total drops to 35 while the position stays at 36, so no entry is selected and no
        // fish is shown. The next step forward wraps to entry 1.
        player.Sees("ENTRY 36/35");
        Assert.Empty(editor.fishParent.Children);
        player.Click("NextEntry").Sees("ENTRY 1/35");
    }

    [Fact]
    public void TheFishesGoRoundTheIslandsListButNotBackPastItsFirst()
    {
        using var player = OpenEditor(out var editor);
        var species = GameConst.FishList(ISLAND_TRANQUIL)!;
        player.Click("ADD").Sees("ENTRY 37/37");
        Assert.Equal(species[0], editor.curSpawns[^1].fish);

        // A new entry starts with the island's first species, and going back from there changes
        // nothing, unlike the entries and islands, which wrap round.
        player.Click("PrevFish");
        Assert.Equal(species[0], editor.curSpawns[^1].fish);
        player.Click("NextFish");
        Assert.Equal(species[1], editor.curSpawns[^1].fish);
    }

    [Fact]
    public void SwitchingBackFromTheFirstIslandPlaysTheLast()
    {
        using var player = OpenEditor(out _);
        player.Click("PrevIsland");

        player.WaitUntil(() => player.Controller().currentIsland == ISLAND_POSEIDON);
        // The island changes before its scene has finished loading, so the test also waits until
        // the game scene is the only one loaded.
        player.WaitUntil(() => player.World.Scenes.Loaded is [{ Name: SceneNames.GamePlay }]).Step();
        player.Click("EDIT").Sees("ISLAND_POSEIDON");
    }

    [Fact]
    public void SavingWritesEveryIslandsFileWhichTheRemoteSettingsReadBack()
    {
        var files = new Dictionary<string, string>();
        List<SpawnInfo> edited;
        using (var player = OpenEditor(out var editor))
        {
            SetDensity(player, "0.25").Click("SAVE");
            // The saved list and the files are collected while the player lives; the block then
            // closes it before a second player reads the settings.
            edited = GameConst.ActiveSpawnData(ISLAND_TRANQUIL, SE_TYPE.SE_NONE);
            var folder = Path.Join(player.World.Services.DataFolder, SpawnDataFile.Folder);
            foreach (var file in Directory.GetFiles(folder))
            {
                // The file name without its extension becomes the name of the remote setting, so a
                // file can be served without further mapping.
                files[Path.GetFileNameWithoutExtension(file)] = File.ReadAllText(file);
            }
        }

        Assert.Equal(9, files.Count);
        using var server = new LoopbackServer(new() { RemoteSettings = files });
        using var reader = ServicePlayers.Start(server.NewAccount());
        Assert.Equal(edited, RemoteVariables.SpawnData(ISLAND_TRANQUIL));
        // Poseidon was not edited, which shows that SAVE writes the other islands' lists as well.
        Assert.Equal(
            GameConst.ActiveSpawnData(ISLAND_POSEIDON, SE_TYPE.SE_NONE),
            RemoteVariables.SpawnData(ISLAND_POSEIDON)
        );
    }

    [Theory]
    [InlineData(0, "public static SpawnInfo[] SPAWNDEFAULT_DINO = new SpawnInfo[]{\n")]
    [InlineData(
        2,
        "public static SpawnInfo[] SPAWNDEFAULT_DINO = new SpawnInfo[]{\nnew SpawnInfo( FISHES.FISH_CRAB,10,90,0.05f ),\n"
            + "new SpawnInfo( FISHES.FISH_CRAB,20,30,1.50f )\n};"
    )]
    public void TheListingIsSourceText(int entries, string listing)
    {
        // The depths are printed as whole numbers and the density with two decimals, so 1.5
        // becomes 1.50f. A comma follows each row but the last.
        SpawnInfo[] rows = [new(FISHES.FISH_CRAB, 10, 90, 0.05f), new(FISHES.FISH_CRAB, 20, 30, 1.5f)];
        Assert.Equal(listing, SpawnDataFile.SourceListing(ISLAND_DINO, rows[..entries]));
    }

    private static Player OpenEditor(out FishSpawnEditor editor)
    {
        var player = Angler.Arrive(ISLAND_TRANQUIL, PreparedSaves.Rich, EditMode);
        editor = player.Click("EDIT").Sees("ENTRY 1/36").Find<FishSpawnEditor>();
        return player;
    }

    /// <summary>
    /// Twelve backspaces empty the field before the new text is typed, enough for a value of up to
    /// twelve characters. Enter commits it.
    /// </summary>
    private static Player SetDensity(Player player, string text) =>
        player.Click("Density").Type(new string('\b', 12) + text).Tap(Key.Enter).Step();

    /// <summary>
    /// Inactive fish are counted too, so the result does not depend on which part of the sea is in
    /// view.
    /// </summary>
    private static int CountOnStage(Player player, FISHES kind) =>
        player
            .Find<Stage>()
            .FishGroups.Sum(group =>
                group.FindAllInChildren<VI2Rada>(includeInactive: true).Count(fish => fish.type == kind)
            );
}
