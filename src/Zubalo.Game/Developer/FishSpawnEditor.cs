/*
 * Open copies an island's active list into _curSpawns, and curEntry picks the one entry that the
 * window shows. Buttons and text fields replace that entry in the copy and set haveChanges, which
 * decides whether closing or switching islands asks first. StoreList is the way back: it hands the
 * copy to GameConst, from where PlayIsland refills the stage and SaveData writes the files.
 * UpdateData redraws the window from the copy, so a step that changes the selection or the fish
 * has to end with it.
 */
using System.Globalization;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>
/// Edits an island's spawn list in a running game, one entry at a time, and puts it into play, into files or into the log.
/// </summary>
/// <remarks>Edits stay in a copy until they are applied; the list in play lives until the game ends.</remarks>
public sealed class FishSpawnEditor : BaseDialogInput
{
    /// <summary>The box that a fish's preview is fitted into, in world units.</summary>
    private static readonly Vector2 PreviewBox = new(3.4f, 1.1f);

    /// <summary>How much larger than drawn a small fish may be shown.</summary>
    private const float MostEnlarged = 2;

    private readonly List<SpawnInfo> _curSpawns = [];
    /// <summary>
    /// What to do with a field's text once its edit ends; filled in OnCreated and read by Update.
    /// </summary>
    private readonly Dictionary<TextField, Action<string>> _fieldEdits = [];
    /// <summary>
    /// The fields that had the keyboard at the last Update, kept so that losing it can be noticed.
    /// </summary>
    private readonly HashSet<TextField> _focused = [];

    public required Node fishParent { get; init; }
    public required Label islandName { get; init; }
    public required Label fishName { get; init; }
    public required Label entryCounter { get; init; }
    public required SimpleConfirm confirmWindow { get; init; }
    public required TextField inputFieldMinDepth { get; init; }
    public required TextField inputFieldMaxDepth { get; init; }
    public required TextField inputFieldDensity { get; init; }
    public required Stage stage { get; init; }

    public ISLANDS curIsland { get; private set; } = ISLANDS.ISLAND_UNKNOWN;
    public int curEntry { get; private set; }

    /// <summary>The working copy of the island's list.</summary>
    public IReadOnlyList<SpawnInfo> curSpawns => _curSpawns;
    public bool haveChanges { get; private set; }

    /// <summary>
    /// False for an empty list, where PrevEntry gives -1, and after the last entry was deleted,
    /// when curEntry equals the count. Code that indexes the copy by curEntry checks this first.
    /// </summary>
    private bool HasEntry => curEntry >= 0 && curEntry < _curSpawns.Count;
    private IReadOnlyList<FISHES>? FishList => GameConst.FishList(curIsland);

    /// <summary>Shows the window over the run, on an island's list.</summary>
    public void Show(ISLANDS island)
    {
        Node.Active = true;
        BeginDialogInput();
        Open(island);
    }

    /// <summary>
    /// An island without spawn data is refused before anything changes, so the list on show and its
    /// pending edits stay. Otherwise the copy is replaced and edits not yet stored are lost;
    /// callers ask beforehand where that matters.
    /// </summary>
    public void Open(ISLANDS island)
    {
        if (!GameConst.SpawnDataExist(island))
        {
            Log.Info($"There is no spawn data for island {island.Key()}!");
            return;
        }

        curIsland = island;
        _curSpawns.Clear();
        _curSpawns.AddRange(GameConst.ActiveSpawnData(island, SE_TYPE.SE_NONE));
        curEntry = 0;
        if (island == ISLANDS.ISLAND_OPENWATER)
        {
            GameData.Instance.StartOpenwaterLocation(0);
        }

        // This also sorts the copy, so it runs before UpdateData and entry 0 on show is the one
        // with the least minDepth.
        PrintData();
        UpdateData();
        // Sorting a freshly loaded copy does not count as an edit.
        haveChanges = false;
    }

    /// <summary>
    /// Goes round: with three entries, index 2 is followed by 0. From one past the end, where a
    /// deletion can leave curEntry, it also returns to 0.
    /// </summary>
    public void NextEntry()
    {
        curEntry = curEntry + 1 >= _curSpawns.Count ? 0 : curEntry + 1;
        UpdateData();
    }

    /// <summary>
    /// Goes round the other way: with three entries, 0 is followed by 2. From one past the end it
    /// lands on the last entry.
    /// </summary>
    public void PrevEntry()
    {
        curEntry = curEntry - 1 < 0 ? _curSpawns.Count - 1 : curEntry - 1;
        UpdateData();
    }

    public void NextFish()
    {
        if (HasEntry && FishList is { Count: > 0 } list)
        {
            var index = list.ToList().IndexOf(_curSpawns[curEntry].fish);
            // The last fish is followed by the first. A fish that is not in the island's list has
            // index -1 and becomes the first one.
            ChangeFish(index < 0 ? list[0] : list[(index + 1) % list.Count]);
        }
    }

    public void PrevFish()
    {
        if (HasEntry && FishList is { Count: > 0 } list)
        {
            var index = list.ToList().IndexOf(_curSpawns[curEntry].fish);
            // Stops at the first fish instead of going round; a fish that is not in the list
            // becomes the first one too.
            ChangeFish(list[Math.Max(index - 1, 0)]);
        }
    }

    /// <summary>
    /// Text that does not parse as a whole number yields null, which Edit takes as no change.
    /// </summary>
    public void MinDepthEdit(string newValue) =>
        Edit(
            newValue,
            entry =>
                int.TryParse(newValue, CultureInfo.InvariantCulture, out var depth)
                    ? entry with
                    {
                        minDepth = depth,
                    }
                    : null
        );

    public void MaxDepthEdit(string newValue) =>
        Edit(
            newValue,
            entry =>
                int.TryParse(newValue, CultureInfo.InvariantCulture, out var depth)
                    ? entry with
                    {
                        maxDepth = depth,
                    }
                    : null
        );

    /// <summary>
    /// The invariant culture expects a point as the decimal sign, as UpdateData writes it, so "0.5"
    /// reads the same on every device.
    /// </summary>
    public void DensityEdit(string newValue) =>
        Edit(
            newValue,
            entry =>
                float.TryParse(newValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var density)
                    ? entry with
                    {
                        density = density,
                    }
                    : null
        );

    public void AddNewEntry()
    {
        if (FishList is not { Count: > 0 } list)
        {
            return;
        }

        // The new entry has zero depths and density until it is edited. It stays at the end until
        // the next sort moves it by its minDepth.
        _curSpawns.Add(new SpawnInfo(list[0], 0, 0, 0));
        curEntry = _curSpawns.Count - 1;
        haveChanges = true;
        UpdateData();
    }

    public void RemoveEntry()
    {
        if (HasEntry)
        {
            confirmWindow.Open("Confirm delete?", deleteEntry, null);
        }
    }

    /// <summary>Puts the list into play, and fills the water with it.</summary>
    public void ApplyChanges()
    {
        StoreList(sort: true);
        // Cleared before Close, which would otherwise ask about edits that have just been stored.
        haveChanges = false;
        Close();
        PlayIsland();
    }

    /// <summary>Hides the window, after offering to keep edits that were not applied.</summary>
    public void Close()
    {
        if (!haveChanges)
        {
            Hide();
            return;
        }

        confirmWindow.Open(
            "Unsaved changes detected, save changes?",
            () =>
            {
                // Keeps the order of the copy and does not refill the water, unlike ApplyChanges.
                StoreList(sort: false);
                Hide();
            },
            Hide
        );
    }

    public void NextIsland() => AskToSwitch(+1);

    public void PrevIsland() => AskToSwitch(-1);

    /// <summary>Puts pending edits into play, and writes every island's list to its file.</summary>
    public void SaveData()
    {
        if (haveChanges)
        {
            StoreList(sort: true);
            haveChanges = false;
        }

        for (var island = ISLANDS.ISLAND_TRANQUIL; island < ISLANDS.NUM_ISLAND; island++)
        {
            if (!GameConst.SpawnDataExist(island))
            {
                continue;
            }

            // A file that cannot be written is logged and passed over, so the remaining islands
            // are still saved.
            try
            {
                var text = SpawnDataFile.Write(island, GameConst.ActiveSpawnData(island, SE_TYPE.SE_NONE));
                Log.Info($"File = {SpawnDataFile.NameOf(island)}, content = {text}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not write {SpawnDataFile.NameOf(island)}: {error.Message}");
            }
        }
    }

    /// <summary>Sorts the working copy and logs it as source text.</summary>
    public void PrintData()
    {
        SortByDepth();
        Log.Info(SpawnDataFile.SourceListing(curIsland, _curSpawns));
    }

    protected override void OnCreated()
    {
        Watch(inputFieldMinDepth, MinDepthEdit);
        Watch(inputFieldMaxDepth, MaxDepthEdit);
        Watch(inputFieldDensity, DensityEdit);
    }

    /// <summary>A field's edit ends when it loses the keyboard, by Enter, Escape or a click elsewhere.</summary>
    protected override void Update()
    {
        foreach (var (field, edit) in _fieldEdits)
        {
            if (field.HasFocus)
            {
                _focused.Add(field);
            }
            else if (_focused.Remove(field))
            {
                edit(field.Text);
            }
        }
    }

    private void Watch(TextField field, Action<string> edit) => _fieldEdits[field] = edit;

    private void Hide()
    {
        EndDialogInput(disableUICamera: true);
        Node.Active = false;
    }

    private void ChangeFish(FISHES fish)
    {
        _curSpawns[curEntry] = _curSpawns[curEntry] with { fish = fish };
        haveChanges = true;
        UpdateData();
    }

    private void Edit(string newValue, Func<SpawnInfo, SpawnInfo?> change)
    {
        Log.Info($"Edit value = {newValue}");
        // Empty text, a missing entry or a failed parse leaves the copy and haveChanges as they
        // were. The change returns a new SpawnInfo, so an entry shared with the list in play is
        // not altered.
        if (newValue.Length > 0 && HasEntry && change(_curSpawns[curEntry]) is { } changed)
        {
            _curSpawns[curEntry] = changed;
            haveChanges = true;
        }
    }

    private void deleteEntry()
    {
        // Checked again because this runs only when the dialog is confirmed, after RemoveEntry has
        // returned.
        if (HasEntry)
        {
            _curSpawns.RemoveAt(curEntry);
            haveChanges = true;
            UpdateData();
        }
    }

    private void AskToSwitch(int increment)
    {
        if (haveChanges)
        {
            // Agreeing drops the edits, since Open reloads the copy from the next island's list;
            // declining does nothing.
            confirmWindow.Open("Unsaved changes detected, continue?", () => SwitchIsland(increment), null);
        }
        else
        {
            SwitchIsland(increment);
        }
    }

    /// <summary>Goes round the islands to the next one that has a list, either way, and plays it.</summary>
    private void SwitchIsland(int increment)
    {
        var island = (int)curIsland;
        // The count of tries ends the search when no island has a list.
        for (var tried = 0; tried < (int)ISLANDS.NUM_ISLAND; tried++)
        {
            island += increment;
            // A step past ISLAND_POSEIDON goes on at ISLAND_TRANQUIL, and a step below 0 goes on
            // at ISLAND_POSEIDON.
            island =
                island > (int)ISLANDS.ISLAND_POSEIDON ? (int)ISLANDS.ISLAND_TRANQUIL
                : island < 0 ? (int)ISLANDS.ISLAND_POSEIDON
                : island;
            if (GameConst.SpawnDataExist((ISLANDS)island))
            {
                Open((ISLANDS)island);
                PlayIsland();
                return;
            }
        }
    }

    /// <summary>Refills the running stage when it is the editor's island; otherwise starts a run there.</summary>
    private void PlayIsland()
    {
        var controller = GameSession.Instance;
        if (controller.currentIsland == curIsland)
        {
            stage.InitSpawnInfo();
            stage.Restart(-1);
            return;
        }

        controller.currentIsland = curIsland;
        controller.GoTo(Places.GamePlay);
    }

    private void StoreList(bool sort)
    {
        if (!GameConst.SpawnDataExist(curIsland))
        {
            return;
        }

        if (sort)
        {
            SortByDepth();
        }

        GameConst.UpdateBaseSpawnData(curIsland, _curSpawns);
    }

    private void SortByDepth()
    {
        // OrderBy keeps entries of equal minDepth in their present order. It also reads its source
        // late, so ToList has to run before the copy is cleared.
        var sorted = _curSpawns.OrderBy(entry => entry.minDepth).ToList();
        _curSpawns.Clear();
        _curSpawns.AddRange(sorted);
    }

    private void UpdateData()
    {
        islandName.Text = curIsland.Key();
        entryCounter.Text = $"ENTRY {curEntry + 1}/{_curSpawns.Count}";
        fishParent.DestroyChildren();

        if (!HasEntry)
        {
            inputFieldMinDepth.Text = inputFieldMaxDepth.Text = inputFieldDensity.Text = fishName.Text = "";
            return;
        }

        var entry = _curSpawns[curEntry];
        inputFieldMinDepth.Text = entry.minDepth.ToString(CultureInfo.InvariantCulture);
        inputFieldMaxDepth.Text = entry.maxDepth.ToString(CultureInfo.InvariantCulture);
        inputFieldDensity.Text = entry.density.ToString(CultureInfo.InvariantCulture);
        var preview = FishLayout.Ornament(fishParent, entry.fish);
        var body = preview.Rig.Body;
        // The smaller ratio keeps the whole body inside the box: a body 6.8 wide and 1.1 high
        // gives 0.5 and 1, so 0.5 is used. The next line caps it, so a tiny fish does not fill the
        // box.
        var fit = MathF.Min(PreviewBox.X / body.Width, PreviewBox.Y / body.Height);
        var scale = MathF.Min(fit, FishLayout.AsDrawn * MostEnlarged);
        preview.Node.LocalScale = new Vector3(scale, scale, 1);

        // A drawing's origin is where it swims from, which is seldom the middle of its body.
        preview.Node.LocalPosition = new Vector3(-body.Center * scale, preview.Node.LocalPosition.Z);
        fishName.Text = GameConst.NameOf(entry.fish);
    }
}
