namespace Zubalo.Game.Sea;

public partial class Stage
{
    private const int TeaserCount = 3;

    /// <summary>How many metres a fish may lie above or below its turn in a walk.</summary>
    private const int Jitter = 10;

    private readonly List<VI2Rada> _teasers = [];

    /// <summary>What the next population places. Call <see cref="PrecacheFish"/> after replacing it.</summary>
    public List<SpawnInfo> spawnInfo { get; protected set; } = [];

    public TreasureChest? treasureChest { get; protected set; }

    /// <summary>Where the teasers swim: from a height, down by up to a range, in units.</summary>
    protected virtual (float yMin, float yRange) teaserWater => (-2, 3);

    private FishPools Pools => field ??= new FishPools(precacheSystem);

    public void InitSpawnInfo()
    {
        spawnInfo = SpawnRules.ListFor(island, puzzleModeAvailable);
        PrecacheFish();
    }

    public virtual void PopulateFish(bool bSpawnTreasure)
    {
        EmptyFishGroups();
        SpawnTeaser(teaserWater.yMin, teaserWater.yRange);
        var dragon = SpawnRules.DrawDragon(island);
        foreach (var row in spawnInfo.Where(row => row.fish == dragon || !SpawnRules.IsDragon(row.fish)))
        {
            SpawnFish(row.fish, row.minDepth, row.maxDepth, row.density);
        }
        RemoveChest();
        if (bSpawnTreasure && GameData.Instance.numplay > 0 && !IsOpenWater)
        {
            var x = Rng.Range(IStage.Screen_Left + 1, IStage.Screen_Right - 1);
            InitTreasureChest(x, Rng.Range(curMaxDepth - (curMaxDepth > 100 ? 35 : 25), curMaxDepth - 1));
        }
    }

    public virtual void PopulateMines()
    {
        if (MineField.Of(island) is var (from, density))
        {
            SpawnMines(from, MAXDEPTH, density);
        }
        if (island == ISLANDS.ISLAND_COVE)
        {
            SpawnMidMines(200, MAXDEPTH, 0.06f);
        }
    }

    /// <summary>Places one row of a spawn list.</summary>
    /// <returns>The fish, for a kind of which there is only one.</returns>
    public virtual VI2Rada? SpawnFish(FISHES type, int minDepth, int maxDepth, float fishPerMeter)
    {
        var cap = GameConst.Fish(type).maxSpawn;
        if (cap == 1)
        {
            var depth =
                type == FISHES.FISH_TREASUREGUARDIAN
                    ? minDepth
                    : Rng.Range(minDepth, maxDepth) + Rng.Range(-Jitter, Jitter);
            return Place(type, GetGroup(depth), Math.Min(depth, MAXDEPTH)) as VI2Rada;
        }
        foreach (var depth in SpawnWalk.Depths(minDepth, maxDepth, fishPerMeter).Take(cap > 0 ? cap : int.MaxValue))
        {
            var hasRoom = depth > 2 * Jitter && depth < MAXDEPTH - (2 * Jitter);
            Place(type, GetGroup(depth), hasRoom ? depth + Rng.Range(-Jitter, Jitter) : depth);
        }
        return null;
    }

    /// <summary>Lets a few fish that cannot be caught swim in from the sides, under the boat.</summary>
    public virtual void SpawnTeaser(float yMin, float yRange)
    {
        _teasers.Clear();
        if (GameConst.TeaserFishList(island) is not { Count: > 0 } kinds)
        {
            return;
        }
        for (var i = 0; i < TeaserCount; i++)
        {
            var teaser = InstantiateFromPrefab(
                GetGroup(0),
                FishLayout.Fish(Utility.RandomElement(kinds), pooled: false)
            );
            var x = Chance.EitherSign(IStage.Screen_Right + Rng.Range(1f, 2f));
            teaser.Node.LocalPosition = new Vector3(x, yMin - Rng.Range(0, yRange), 1);
            teaser.aitype = AI.TEASERFISH;
            teaser.InitFish();
            _teasers.Add(teaser);
        }
    }

    public virtual void SpawnMines(int minDepth, int maxDepth, float minesPerMeter) =>
        Lay(MineField.Alternating(minDepth, maxDepth, minesPerMeter, IsOpenWater ? CameraController.OpenWaterZoom : 1));

    /// <summary>Lays mines on either side as they fall, where <see cref="SpawnMines"/> mostly alternates.</summary>
    public void SpawnMidMines(int minDepth, int maxDepth, float minesPerMeter) =>
        Lay(MineField.Scattered(minDepth, maxDepth, minesPerMeter));

    public void DriveOutTeaser()
    {
        _teasers.ForEach(teaser => teaser.SwimAway());
        _teasers.Clear();
    }

    /// <summary>The first chest that is still in the water.</summary>
    public TreasureChest? FindTreasureChest() =>
        FishGroups
            .Select(group => group.FindInChildren<TreasureChest>(includeInactive: true))
            .FirstOrDefault(chest => chest is not null);

    /// <summary>A fish or a ruin from no pool, at the top of the first group, for the caller to place and start.</summary>
    public Inhabitant CreateFish(FISHES fish, bool bActive)
    {
        var created = World.Instantiate(FishPools.Template(fish, pooled: false));
        created.Node.MoveInto(GetGroup(0));
        created.Node.Active = bActive;
        return created;
    }

    protected virtual void PrecacheFish() => Pools.Prepare(spawnInfo);

    protected virtual PrecachableObject? GetPrecachedFish(FISHES type) => precacheSystem.GetObject(type.Key());

    protected virtual UnderwaterMines? GetPrecachedMine() => precacheSystem.GetObject<UnderwaterMines>();

    protected virtual TreasureChest InitTreasureChest(float xPos, int depth)
    {
        var data = GameData.Instance;
        var mayHoldMap = data.OpenwaterLocation == GameData.NoOpenWater;
        RemoveChest();
        return treasureChest = CreateChest(
            Utility.GetRandomTreasure(curMaxDepth, island, data.equipedBoat, mayHoldMap),
            xPos,
            depth
        );
    }

    protected TreasureChest CreateChest(TREASURES content, float xPos, int depth)
    {
        var chest = InstantiateFromPrefab(GetGroup(depth), FindLayout.Chest());
        chest.InitChest(content, new Vector3(xPos, IStage.ToUnderwaterPixel(depth), 1), curSlicingPower);
        chest.sortingOrder = SORTORDER_FISH_UNDERWATER;
        return chest;
    }

    /// <summary>Hides each artefact that the player lacks in a ruin at its depth, if there is one.</summary>
    protected virtual void SpawnPuzzlePiece()
    {
        foreach (var (piece, record) in Constants.OceanRuins)
        {
            if (piece != PUZZLEPIECE.NONE && !GameData.Instance.hasPuzzlePiece(piece))
            {
                GetRuinInGroup(GetGroup(record.minSpawnDepth))?.SetAsPuzzlePieces(record);
            }
        }
    }

    /// <summary>Any of a group's plain ruins.</summary>
    protected static ZB2Ruin? GetRuinInGroup(Node group) =>
        group.FindAllInChildren<ZB2Ruin>().FindAll(ruin => ruin.isRuin) is { Count: > 0 } ruins
            ? Utility.RandomElement(ruins)
            : null;

    /// <summary>Brings a template to life under a parent, with all of it on that parent's layer.</summary>
    protected static T InstantiateFromPrefab<T>(Node parent, T template)
        where T : Component
    {
        World.Instantiate(template, parent).Node.SetLayerDeep(parent.Layer);
        return template;
    }

    private PrecachableObject? Place(FISHES type, Node group, int depth)
    {
        var info = GameConst.Fish(type);
        var x = Rng.Range(SpawnRules.MarginToPixels(info.leftMargin), SpawnRules.MarginToPixels(info.rightMargin));
        var position = new Vector3(IStage.TOWORLDUNITS(x), IStage.ToUnderwaterPixel(depth), 1);
        var placed = GetPrecachedFish(type);
        placed?.Node.MoveInto(group);
        placed?.Node.LocalPosition = position;
        (placed as ZB2Ruin)?.InitRuin(position);
        (placed as VI2Rada)?.InitFish();
        return placed;
    }

    private void Lay(IEnumerable<Vector2> spots)
    {
        foreach (var spot in spots)
        {
            if (GetPrecachedMine() is { } mine)
            {
                mine.Node.MoveInto(GetGroup((int)MathF.Round(-spot.Y)));
                mine.sortingOrder = SORTORDER_UNDERWATERMINES;
                mine.Restart(spot.WithZ(1));
            }
        }
    }

    private void RemoveChest()
    {
        treasureChest?.Node.DestroyNow();
        treasureChest = null;
    }
}
