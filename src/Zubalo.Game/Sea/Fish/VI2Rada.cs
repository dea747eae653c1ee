namespace Zubalo.Game.Sea;

/// <summary>A fish, through all its life: it swims, bites, is tossed, is cut, and goes back to its pool.</summary>
public sealed partial class VI2Rada : Inhabitant, IHookable, IPausable
{
    private const int ExtraTrack = 2;
    private const string SwimmingAnim = "idle";
    private const string SwimawayAnim = "kaget";
    private const string HookedAnim = "klepek2";
    private const string PushEvent = "Swim_push";

    private readonly SimpleFSM<States> _fsm = new();
    private readonly SlashScale _squash = new();
    private readonly Flight _flight = new(IStage.gravity);
    private HitPoints _hitPoints;

    public enum States
    {
        SWIMMING = 0,
        HOOKED = 1,
        TOSSED = 5,
        LIMBO = 6,
        TEASING = 8,
        SWIMAWAY = 9,
        STRUGLE = 10,
    }

    public required FISHES type { get; init; }
    public required Skeleton anim { get; init; }

    /// <summary>What the drill, the rising hook and the katana hit.</summary>
    public required BoxCollider Body { get; init; }

    /// <summary>What the sinking hook catches.</summary>
    public required BoxCollider Mouth { get; init; }

    public required int health { get; init; }

    /// <summary>Where it turns, on a scale from 0 at the left edge of the screen to 320 at the right.</summary>
    public required int leftMargin { get; init; }
    public required int rightMargin { get; init; }
    public required float velocityMultiplier { get; init; }

    /// <summary>How much heavier it falls as it weakens: 0 not at all, 1 somewhat, 2 a lot.</summary>
    public int CustomGravityFX { get; init; }

    public float fixedScale { get; init; } = FishLayout.AsDrawn;

    /// <summary>How it swims from the next <see cref="InitFish"/> on.</summary>
    public AI aitype { get; set; }

    /// <summary>A marker that rides above the fish while it is in the air.</summary>
    public Node? sliceTutorial { get; set; }

    /// <summary>Whether a guardian has given up guarding the hook.</summary>
    public bool ignoreHook { get; set; }

    public FISHES fishID => type;
    public string fishName => GameConst.NameOf(type);
    public override string cacheID => type.Key();
    public States State => _fsm.State;
    public int currentHP => _hitPoints.Left;
    public bool isFree => State == States.SWIMMING;
    public bool isStrugling => State == States.STRUGLE;
    public bool isUnused => State == States.LIMBO;
    public override bool isActive => !isUnused;
    public bool alive => isActive && !_hitPoints.AreSpent;
    public bool IsInPlay => alive && State == States.TOSSED;

    public int sortingOrder
    {
        get => anim.SortingOrder;
        set => anim.SortingOrder = value;
    }

    /// <summary>Starts a new life where the fish now is.</summary>
    public void InitFish()
    {
        LimboMode();
        Node.Active = Enabled = anim.Enabled = true;
        anim.StopAll();
        anim.SetToSetupPose();
        Body.Offset = anim.Rig.Body.Center;
        Mouth.Node.Layer = Layers.FISH_MOUTH;
        SetColliderState(true);
        sortingOrder = Stage.SORTORDER_FISH_UNDERWATER;
        (_hitPoints, sliceTutorial, ignoreHook) = (new HitPoints(health), null, false);
        ChangedParent();
        _fsm.ChangeState(aitype == AI.TEASERFISH ? States.TEASING : States.SWIMMING);
    }

    public void LimboMode() => _fsm.ChangeState(States.LIMBO);

    public void SetColliderState(bool bEnable) => Body.Enabled = Mouth.Enabled = bEnable;

    public override void OnReturnToPrecache() => LimboMode();

    protected override void OnCreated()
    {
        anim.EventRaised += OnEventTrigger;
        _fsm.Initialize(
            new()
            {
                [States.SWIMMING] = new(SWIMMING_Enter, Swim),
                [States.TEASING] = new(TEASING_Enter, Swim),
                [States.SWIMAWAY] = new(SWIMAWAY_Enter, SWIMAWAY_Update),
                [States.STRUGLE] = new(STRUGLE_Enter, STRUGLE_Update),
                [States.HOOKED] = new(Thrash, HOOKED_Update),
                [States.TOSSED] = new(OnUpdate: TOSSED_Update),
                [States.LIMBO] = new(() => SetColliderState(false)),
            }
        );
        LimboMode();
    }

    protected override void Update()
    {
        _fsm.Update();
        if (Input.IsHeld(Key.S) && GameConst.devSettings.bDeveloperKeys && isActive)
        {
            _fsm.ChangeState(States.SWIMMING);
        }
        _squash.Apply(Node, fixedScale);
    }

    private void Animate(string clip, bool loop = true, int track = 0, float speed = 1) =>
        Utility.SafePlayAnim(Node, clip, track, loop, speed);
}
