using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>
/// A stage for laying out spawn lists: an island's water with its fish, mines, ruins and a chest, but no run, hero or
/// pools. Every artefact is shown, and the fish of each entry are kept apart, so that one entry can be replaced alone.
/// </summary>
public sealed class StageDesign(StageSet set) : Stage(set), IStageDesign
{
    /// <summary>Metres that a notch of the wheel moves the camera.</summary>
    public const int MetresPerNotch = 10;

    private readonly List<List<Node>> _spawnedObjects = [];
    private readonly List<Node> _mines = [];
    private ISLANDS _island = ISLANDS.ISLAND_TRANQUIL;
    private int currentSpawnInfoIndex;

    public override ISLANDS island => _island;
    public override bool puzzleModeAvailable => true;

    /// <summary>Shows the camera's depth as "{depth}/{max}m".</summary>
    public Label? depthText { get; set; }

    /// <summary>Tells which way the wheel still moves the camera.</summary>
    public Label? hintText { get; set; }

    /// <summary>The fish placed for each entry of <see cref="Stage.spawnInfo"/>, at the same index.</summary>
    public IReadOnlyList<IReadOnlyList<Node>> spawnedObjects => _spawnedObjects;

    public override void Initialize()
    {
        LoadIsland(island);
        Refill();
    }

    public void SetIsland(ISLANDS island)
    {
        _island = island;
        LoadIsland(island);
    }

    public void SetSpawnInfo(SpawnInfo[] entries)
    {
        spawnInfo = [.. entries];
        Refill();
    }

    public void AddSpawnInfo(SpawnInfo[] entries)
    {
        spawnInfo.AddRange(entries);
        Refill();
    }

    public void UpdateSingle(int index, SpawnInfo entry)
    {
        if (index < 0 || index >= spawnInfo.Count || index >= _spawnedObjects.Count)
        {
            return;
        }

        DestroyAll(_spawnedObjects[index]);
        spawnInfo[index] = entry;
        currentSpawnInfoIndex = index;

        // The designer asked for this entry, so it swims whatever the fill's choice of dragon.
        SpawnFish(entry.fish, entry.minDepth, entry.maxDepth, entry.density);
    }

    public void RemoveSingle(int index) => RemoveMany(index, index + 1);

    public void RemoveMany(int indexStart, int indexEnd)
    {
        var end = Math.Min(indexEnd, Math.Min(spawnInfo.Count, _spawnedObjects.Count));
        if (indexStart < 0 || indexStart >= end)
        {
            return;
        }

        _spawnedObjects.Skip(indexStart).Take(end - indexStart).ToList().ForEach(DestroyAll);
        _spawnedObjects.RemoveRange(indexStart, end - indexStart);
        spawnInfo.RemoveRange(indexStart, end - indexStart);
    }

    /// <summary>Shows a random artefact in a drilled ruin just under the surface.</summary>
    public void RuinTest()
    {
        var ruin = (ZB2Ruin)CreateFish(FISHES.POSEIDONRUINS, bActive: true);
        ruin.Node.LocalPosition = new Vector3(0, -3, 1);
        ruin.InitRuin(ruin.Node.LocalPosition);
        var piece = (PUZZLEPIECE)Rng.Range(0, (int)PUZZLEPIECE.PUZZLECOUNT);
        ruin.SetAsPuzzlePieces(Constants.OceanRuins.GetValueOrDefault(piece));
        ruin.Drilled();
    }

    public override void PopulateFish(bool bSpawnTreasure)
    {
        EmptyFishGroups();
        _spawnedObjects.Clear();
        SpawnTeaser(yMin: -2, yRange: 3);
        var dragon = ChosenDragon();
        for (currentSpawnInfoIndex = 0; currentSpawnInfoIndex < spawnInfo.Count; currentSpawnInfoIndex++)
        {
            SpawnEntry(spawnInfo[currentSpawnInfoIndex], dragon);
        }

        if (bSpawnTreasure && island != ISLANDS.ISLAND_OPENWATER)
        {
            var x = Rng.Range(IStage.Screen_Left + 1, IStage.Screen_Right - 1);
            var shallowest = curMaxDepth - (curMaxDepth > 100 ? 35 : 25);
            InitTreasureChest(x, Rng.Range(shallowest, curMaxDepth - 1));
        }
    }

    public override void PopulateMines()
    {
        DestroyAll(_mines);
        _mines.Clear();
        base.PopulateMines();
    }

    protected override void Update()
    {
        var camera = mainCamera.Node;
        camera.LocalY = Math.Clamp(camera.LocalY + (Input.Wheel * MetresPerNotch), -MAXDEPTH, 0);
        depthText?.Text = $"{Math.Max(0, (int)MathF.Round(-camera.LocalY))}/{MAXDEPTH}m";
        hintText?.Text = camera.LocalY <= -MAXDEPTH ? "TURN THE WHEEL TO RISE" : "TURN THE WHEEL TO DIVE";
    }

    protected override PrecachableObject? GetPrecachedFish(FISHES type)
    {
        var fish = CreateFish(type, bActive: true);
        _spawnedObjects[currentSpawnInfoIndex].Add(fish.Node);
        return fish;
    }

    protected override UnderwaterMines? GetPrecachedMine()
    {
        var mine = InstantiateFromPrefab(GetGroup(0), HazardLayout.Mine());
        _mines.Add(mine.Node);
        return mine;
    }

    protected override TreasureChest InitTreasureChest(float xPos, int depth)
    {
        treasureChest?.Node.DestroyNow();
        return treasureChest = CreateChest(TREASURES.T_LOTSOFGOLD, xPos, depth);
    }

    /// <summary>Hides every artefact in a ruin at its depth, whether the player has it or not.</summary>
    protected override void SpawnPuzzlePiece()
    {
        foreach (var (piece, record) in Constants.OceanRuins)
        {
            if (piece != PUZZLEPIECE.NONE)
            {
                GetRuinInGroup(GetGroup(record.minSpawnDepth))?.SetAsPuzzlePieces(record);
            }
        }
    }

    private static void DestroyAll(List<Node> nodes)
    {
        nodes.ForEach(node => node.DestroyNow());
        nodes.Clear();
    }

    /// <summary>On the dragons' island, the one of the four that swims in this fill; the king never does.</summary>
    private FISHES ChosenDragon() =>
        island == ISLANDS.ISLAND_DRAGON ? Utility.RandomElement(SpawnRules.Dragons) : FISHES.E_NOFISH;

    private void SpawnEntry(SpawnInfo entry, FISHES dragon)
    {
        while (_spawnedObjects.Count <= currentSpawnInfoIndex)
        {
            _spawnedObjects.Add([]);
        }

        if (!SpawnRules.IsDragon(entry.fish) || entry.fish == dragon)
        {
            SpawnFish(entry.fish, entry.minDepth, entry.maxDepth, entry.density);
        }
    }

    private void LoadIsland(ISLANDS shown)
    {
        isReady = false;
        _island = shown;
        BuildScenery();
        curMaxDepth = MAXDEPTH;
        curSlicingPower = 1;
        CreateCorals();
        isReady = true;
    }

    private void Refill()
    {
        isReady = false;
        PopulateFish(bSpawnTreasure: true);
        PopulateMines();
        SpawnPuzzlePiece();
        isReady = true;
        parallaxCamera.EnumerateWorld();
    }
}
