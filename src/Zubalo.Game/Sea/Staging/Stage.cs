namespace Zubalo.Game.Sea;

/// <summary>The sea of one island, built once for a scene and refilled for every cast.</summary>
/// <remarks>
/// Another kind of stage overrides the virtual operations, and composes its own from the protected steps. Whatever lives
/// on the stage asks the stage, not the session, which island it is on: a stage may play one island while the player
/// stands on another.
/// </remarks>
public partial class Stage(StageSet set) : Component, IStage
{
    private readonly Backdrop _backdrop = new(set);
    private readonly Crew _crew = new(set.sceneLayer, set.phraseBox);

    public Camera mainCamera => set.mainCamera;
    public CameraController cameraController => set.cameraController;
    public ZB2ParallaxCamera parallaxCamera => cameraController.parallaxCam;
    public BubbleEmitter BubbleEmitter => field ??= mainCamera.Node.Get<BubbleEmitter>();

    /// <summary>The parent of all that the main camera sees, and so the place for a hook and line.</summary>
    public Node sceneLayer => set.sceneLayer;

    public IStageTutorial? inGameTutorial { get; set; }
    public Node? Fish_hook { get; set; }
    public ITreasureContest? contest { get; set; }

    public bool isReady { get; protected set; }

    /// <summary>The island's sea floor, in metres.</summary>
    public int MAXDEPTH { get; protected set; }
    public virtual int curMaxDepth { get; protected set; }
    public virtual ISLANDS island => GameSession.Instance.currentIsland;

    /// <summary>The island whose scenery is shown, which open water borrows.</summary>
    public ISLANDS islandResIdx { get; protected set; }

    /// <summary>Whether the shrine of Poseidon is still to be restored.</summary>
    public virtual bool puzzleModeAvailable =>
        GameConst.devSettings switch
        {
            { poseidonPuzzleComplete: true } => false,
            { poseidonPuzzleOn: true } => true,
            _ => island == ISLANDS.ISLAND_POSEIDON && !GameData.Instance.completedPoseidonPuzzle,
        };

    public Rect screenRect => mainCamera.Extents;
    public Rect cameraRect => mainCamera.View;
    public bool canRecast => inGameTutorial?.AllowsRecast ?? true;
    public Vector3 localFishHookPos => (Fish_hook ?? mainCamera.Node).Position;

    // All three are replaced when the player changes boat or outfit.
    public Node? hero => _crew.Hero;
    public Node? boat => _crew.Boat;
    public virtual Node? rodTip => _crew.RodTip;
    public Vector3 rodTipPosition => rodTip?.Position ?? Vector3.Zero;

    /// <summary>Where the main camera waits for a cast, and goes back to after one.</summary>
    protected virtual Vector3 cameraHome => Constants.Camera_InitialPos;

    /// <summary>What the chest's strength is measured in.</summary>
    protected int curSlicingPower { get; set; }
    protected IPrecacheSystem precacheSystem => field ??= Resolve<IPrecacheSystem>();

    private bool IsOpenWater => island == ISLANDS.ISLAND_OPENWATER;

    /// <summary>Builds the water and puts both cameras where a run begins, as every scene that shows the stage does.</summary>
    public void InitializeWithCameras()
    {
        Initialize();
        parallaxCamera.Initialize();
        cameraController.SetDefaultValue();
    }

    public virtual void Initialize()
    {
        isReady = false;
        curSlicingPower = GameData.Instance.slicePower;
        BuildScenery();
        ReportStart();
        InitSpawnInfo();
        CreatePools();
        InitHero();
        SyncStage();
        CreateCorals();
        Populate();
        isReady = true;
    }

    public virtual void Restart(int slicePower)
    {
        isReady = false;
        curSlicingPower = slicePower == -1 ? GameData.Instance.slicePower : slicePower;
        ClearLastCast();
        SyncStage();
        Populate();
        PlayPhraseBox();
        mainCamera.Node.LocalPosition = cameraHome;
        _crew.Rest();
        isReady = true;
        parallaxCamera.EnumerateWorld();
    }

    /// <summary>Catches up with the player's gear and progress, and lets the tutorial pick its lesson.</summary>
    public virtual void SyncStage()
    {
        if (_crew.IsOutdated)
        {
            InitHero();
        }
        curMaxDepth = GameData.Instance.Island_maxDepth[(int)island];
        var isAlone = GameSession.Instance.currentMode == GameSession.GAMEMODE.GAMEMODE_SINGLEPLAYER;
        if (isAlone && inGameTutorial?.ChooseFirstState(this) == true)
        {
            SetPhraseBox(false);
        }
        else
        {
            PlayPhraseBox();
        }
    }

    public void InitBackground() => _backdrop.Build(islandResIdx, IsOpenWater, isStormy: puzzleModeAvailable);

    public void InitHero()
    {
        _crew.Build();
        ResetPhraseBox();
    }

    /// <summary>The hero and his boat play a clip together.</summary>
    public void AnimateCrew(string clip, bool loop) => _crew.Play(clip, loop);

    /// <summary>Stretches the surface, to span a view that is zoomed out.</summary>
    public void RescaleSurface(float scale) =>
        set.waterSurface.LocalScale = set.waterSurface.LocalScale with { X = scale };

    /// <summary>Shows or hides the hero's phrases. With no hero there is nobody to say them.</summary>
    public void SetPhraseBox(bool active) => set.phraseBox.Node.Active = active && hero is not null;

    public void SetCustomPhraseBox(Node bubble)
    {
        _crew.LetHeroSpeak(bubble);
        SetPhraseBox(false);
        bubble.Active = true;
    }

    public void PlayPhraseBox()
    {
        SetPhraseBox(true);
        set.phraseBox.Play();
    }

    public void ResetPhraseBox()
    {
        SetPhraseBox(true);
        set.phraseBox.Reset();
    }

    public void StopPhraseBox()
    {
        set.phraseBox.Stop();
        SetPhraseBox(false);
    }

    protected override void OnCreated() => SetPoolRoot();

    protected virtual void SetPoolRoot() => precacheSystem.root = set.rootPrecache;

    /// <summary>Sets up the backdrop and the cameras for <see cref="island"/>, in place of any other's.</summary>
    protected void BuildScenery()
    {
        MAXDEPTH = Constants.MAXDEPTH[island];
        var spot = GameData.Instance.OpenwaterLocation;
        islandResIdx =
            !IsOpenWater ? island
            : spot == GameData.NoOpenWater ? ISLANDS.ISLAND_TRANQUIL
            : Constants.OPENWATER_INFO[spot].habitatIsland;
        cameraController.EnableZoomForThisMap = IsOpenWater;
        InitBackground();
        mainCamera.Node.LocalPosition = cameraHome;
        var corals = parallaxCamera.layers[0];
        (corals.clampMin, corals.clampMax) = ((-MAXDEPTH * corals.speed) - 10, ZB2ParallaxCamera.defaultMaxScroll);
    }

    protected void ReportStart() =>
        AnalyticsManager.Instance.LogEvent(
            AnalyticsManager.EventNames.StageStarted,
            1,
            new() { ["island"] = island.Key() }
        );

    /// <summary>Takes back the mines, all that was tossed, and every effect.</summary>
    protected void ClearLastCast()
    {
        precacheSystem.RecallAll<UnderwaterMines>();
        ClearTossed();
        CleanFX();
    }

    private void Populate()
    {
        PopulateFish(bSpawnTreasure: true);
        PopulateMines();
        if (puzzleModeAvailable)
        {
            SpawnPuzzlePiece();
        }
    }
}
