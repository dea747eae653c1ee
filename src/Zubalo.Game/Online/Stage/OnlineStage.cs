using Zubalo.Game.Sea;

namespace Zubalo.Game.Online;

/// <summary>
/// The sea of a match: an island's water without a hero, filled from the spawn set that the room chose, with the
/// treasure guardians set just above the end of the line. Its depth and the strength of its chests come from the match.
/// </summary>
public sealed partial class OnlineStage(StageSet set) : Stage(set)
{
    /// <summary>The guardians of a set stand this far above the end of the line, in metres; any further one at the end.</summary>
    private static readonly int[] GuardianRise = [60, 20];

    private readonly List<VI2Rada> _guardianFish = [];
    private int guardian_index = -1;
    private Node? _rodTip;

    /// <summary>The match's parameters. Set them before <see cref="Initialize"/>.</summary>
    public OnlineMatchInfo matchData { get; set; }

    /// <summary>The guardians of this cast, in the order placed.</summary>
    public List<VI2Rada> guardianFish => _guardianFish;

    public override Node? rodTip => _rodTip;
    public override int curMaxDepth => matchData.maxDepth;
    public override ISLANDS island => matchData.island;
    public override bool puzzleModeAvailable => false;

    /// <summary>The players wait and play with the camera on the sea line, where both boats float.</summary>
    protected override Vector3 cameraHome => Vector3.Zero;

    public override void Initialize()
    {
        isReady = false;
        BuildScenery();
        ReportStart();
        curSlicingPower = matchData.katanaPower;
        mainCamera.Node.LocalPosition = cameraHome;
        CreatePools();
        SyncStage();
        CreateCorals();
        PopulateStage();
        PopulateMines();
        guardian_index = -1;
        isReady = true;
    }

    /// <summary>Where the line starts: the tip of the rod of the local player's character, or nowhere.</summary>
    public void SetRodTip(Node? tip) => _rodTip = tip;

    /// <summary>Fills the water from a spawn set, keeping the teasers under the boats.</summary>
    /// <remarks>Another room's set in the same scene starts the guardians over, so that each stands at its own depth.</remarks>
    public void SetSpawnInfo(IEnumerable<SpawnInfo> spawns)
    {
        spawnInfo = [.. spawns];
        guardian_index = -1;
        _guardianFish.Clear();
        PrecacheFish();
        PopulateFish(bSpawnTreasure: false);
        InitOceanTreasure();
        parallaxCamera.EnumerateWorld();
    }

    public override void Restart(int slicePower)
    {
        isReady = false;
        guardian_index = -1;
        curSlicingPower = slicePower == -1 ? GameData.Instance.slicePower : slicePower;
        ClearLastCast();
        SyncStage();
        PopulateStage();
        PopulateFish(bSpawnTreasure: false);
        PopulateMines();
        InitOceanTreasure();
        ResetPhraseBox();
        mainCamera.Node.LocalPosition = cameraHome;
        isReady = true;
        parallaxCamera.EnumerateWorld();
    }

    /// <summary>Nothing here follows the player's progress: the match sets the depths.</summary>
    public override void SyncStage() => MAXDEPTH = Constants.MAXDEPTH[island];

    /// <summary>Empties the bands, making them on the first call, and lets three teasers swim under the boats.</summary>
    public void PopulateStage()
    {
        EmptyFishGroups();
        SpawnTeaser(yMin: -3.8f, yRange: 2);
    }

    /// <summary>Places the spawn set, without dragons, and each guardian at its depth.</summary>
    public override void PopulateFish(bool bSpawnTreasure)
    {
        _guardianFish.Clear();
        foreach (var row in spawnInfo.Where(row => !SpawnRules.IsDragon(row.fish)))
        {
            if (row.fish != FISHES.FISH_ONLINEMODE)
            {
                SpawnFish(row.fish, row.minDepth, row.maxDepth, row.density);
                continue;
            }

            var index = ++guardian_index;
            var depth =
                matchData.maxDepth + matchData.treasureOffset - (index < GuardianRise.Length ? GuardianRise[index] : 0);
            if (SpawnFish(FISHES.FISH_ONLINEMODE, depth, depth, row.density) is { } guardian)
            {
                _guardianFish.Add(guardian);
            }
        }
    }

    public override void PopulateMines()
    {
        if (matchData.treasureType == TREASURES.T_KOTO_TREASURE)
        {
            SpawnMines(90, 140, 0.1f);
        }
        else
        {
            SpawnMines(300, MAXDEPTH, 0.1f);
        }
    }

    /// <summary>Lets a fish off the hook, back into the band of water it is in. Only a guardian stays put.</summary>
    public void ReleaseFish(VI2Rada fish)
    {
        fish.Node.MoveInto(GetGroup((int)MathF.Round(MathF.Abs(fish.Node.Position.Y), MidpointRounding.ToEven)));
        fish.ChangedParent();
        if (fish.type != FISHES.FISH_ONLINEMODE)
        {
            fish.SwimAway();
        }
    }
}
