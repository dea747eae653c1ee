namespace Zubalo.Game.Core;

public sealed partial class GameSession
{
    /// <summary>Hours between local backups.</summary>
    public const int BackupInterval = 48;

    /// <summary>The current progress; see <see cref="GameData.Instance"/>.</summary>
    public GameData gameData { get; private set; } = new();

    /// <summary>Whether the stored game has been loaded in this session.</summary>
    public bool initialGameDataLoad { get; private set; }

    // The depth chosen for the next cast on each island, in metres. Not saved.
    private readonly int[] _startingDepth = new int[(int)ISLANDS.NUM_ISLAND];

    /// <summary>Loads the stored game, or else imports a first-version one. On false nothing has changed.</summary>
    public bool LoadGameData() => SaveStore.HasSave ? LoadStoredGame() : ImportFirstVersion();

    /// <summary>Replaces the game by a backup or a cloud copy, and saves it. On false nothing has changed.</summary>
    public bool LoadGameDataFromJSON(string? jsonGamedata)
    {
        if (SaveJson.Read(jsonGamedata) is not { } restored)
        {
            return false;
        }

        Replace(restored);
        return true;
    }

    /// <summary>The depth from which the next cast on the island sinks freely, in metres.</summary>
    public int StartDepth(ISLANDS island) => _startingDepth[(int)island];

    /// <summary>Chooses the depth from which the next cast on the island sinks freely.</summary>
    public void ChooseStartDepth(ISLANDS island, int depth) => _startingDepth[(int)island] = depth;

    /// <summary>Chooses the deepest start that the player owns on every island.</summary>
    public void CopyStartingDepthForSession()
    {
        for (var island = 0; island < _startingDepth.Length; island++)
        {
            _startingDepth[island] = gameData.Island_startDepth.At(island);
        }
    }

    /// <summary>Chooses again if a chosen start is deeper than the player owns, as after a reset or a restore.</summary>
    public void RefreshStartingDepth()
    {
        if (_startingDepth.Where((chosen, island) => chosen > gameData.Island_startDepth.At(island)).Any())
        {
            CopyStartingDepthForSession();
        }
    }

    /// <summary>A picture of the player's statistics, as PNG.</summary>
    public byte[] RenderPNGSaveInfo()
    {
        var (panel, camera) = SaveInfoLayout.Create();
        World.Instantiate(panel, Node).UpdateInfo();
        using var png = new MemoryStream();
        camera.RenderPng(SaveInfoLayout.Width, SaveInfoLayout.Height, png);
        panel.Node.DestroyNow();
        return png.ToArray();
    }

    private bool LoadStoredGame()
    {
        Log.Info("Found new ZBv2 save data");
        if (SaveStore.Read() is not { } stored)
        {
            return false;
        }

        gameData = stored;
        gameData.Sync();
        CopyStartingDepthForSession();
        if ((Clock.Now - SaveBackup.LastBackupDateTime()).TotalHours > BackupInterval)
        {
            // Tested even when no date is on record: the backup may have outlived a damaged date.
            SaveBackup.LocalBackup(networthTest: true);
        }
        initialGameDataLoad = true;
        return true;
    }

    private bool ImportFirstVersion()
    {
        var json = FirstVersionBridge.ZBDataAsJSON();
        if (json == FirstVersionBridge.NoData || SaveJson.Read(json) is not { } imported)
        {
            return false;
        }

        imported.ResetShrine();
        AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventNames.SaveDataUpgraded);
        Log.Info("Upgraded saved game from ZB version 1.x.x");

        // Saving reads the missions and the island rules, which a file that was edited by hand can leave unusable.
        Replace(imported);
        return true;
    }

    // A game that takes the place of the one in play is repaired and stored at once, before anything can read the store.
    private void Replace(GameData game)
    {
        gameData = game;
        gameData.Sync();
        gameData.Save();
    }

    protected override void OnCreated() => World.Storing += SaveChanges;

    protected override void OnDestroyed() => World.Storing -= SaveChanges;

    protected override void OnQuitting() => SaveChanges();

    // What the frame's acts changed goes to the store with the frame's other writes.
    private void SaveChanges() => gameData.SaveChanges();
}
