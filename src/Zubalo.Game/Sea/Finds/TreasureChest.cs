/*
 * Keeps the state of a chest: where it lies, whether it hangs on the hook, flies or is held by the
 * other player. InitChest sets its price, content and hit points and lets it float; FollowHook and
 * Toss take it on to HOOKED and TOSSED, and Retire ends it in LIMBO with its node switched off.
 * ReturnSnatched puts a hooked chest back at its home instead. The state machine runs one step of
 * _life per frame, and the entry of each state sets which colliders are on, so change state
 * through it and not by switching the pieces directly.
 */
namespace Zubalo.Game.Sea;

/// <summary>A chest that is hooked like a fish and takes several strokes to open.</summary>
public sealed partial class TreasureChest : Component, IHookable, IPausable
{
    private const int BaseSpin = 100;
    private const int BasePrice = 40;

    /// <summary>The price grows with the square of the line's length, counted in these.</summary>
    private const float MetresPerPriceStep = 32;

    public static readonly Vector3 gravity = new(0, -13, 0);

    private readonly SimpleFSM<States> _fsm = new();
    private readonly SlashScale _squash = new();
    private readonly FindLife _life = new(gravity);
    private HitPoints _hitPoints;

    public enum States
    {
        FLOATING,
        HOOKED,
        TOSSED,
        LIMBO,
        SNATCHED,
    }

    public required Node lidObject { get; init; }
    public required Node trunkObject { get; init; }

    /// <summary>Its look while the other player holds it.</summary>
    public required Node snatchedState { get; init; }
    public required Node Glow { get; init; }

    /// <summary>What the drill and the katana hit.</summary>
    public required Collider Body { get; init; }

    /// <summary>What the hook catches.</summary>
    public required Collider Loop { get; init; }

    public TREASURES content { get; private set; }

    /// <summary>What it is worth when it holds gold.</summary>
    public int price { get; private set; }

    /// <summary>Its number in a contest, or -1.</summary>
    public int treasureID { get; set; } = -1;

    public int health => _hitPoints.Left;
    /// <summary>
    /// Follows from the hit points and not from the state, so it stays true after the opened chest
    /// has gone to LIMBO.
    /// </summary>
    public bool isOpened => _hitPoints.AreSpent;
    public bool isFree => _fsm.State == States.FLOATING;
    public bool isHooked => _fsm.State == States.HOOKED;
    public bool isTossed => _fsm.State == States.TOSSED;
    public bool inLimboMode => _fsm.State == States.LIMBO;
    public bool IsInPlay => isTossed;

    /// <summary>
    /// Clearing it sets the chest afloat again at its home, whatever state it was in.
    /// </summary>
    public bool isSnatched
    {
        get => _fsm.State == States.SNATCHED;
        set => _fsm.ChangeState(value ? States.SNATCHED : States.FLOATING);
    }

    public int sortingOrder
    {
        get;
        // The order goes to the whole node with its several sprites, so the value is kept here for
        // reading back.
        set => Node.SetSortingOrder(field = value);
    }

    private IStage stage => field ??= Resolve<IStage>();

    /// <summary>Sets it afloat at a local position, strong enough for 8 to 12 strokes of the given power.</summary>
    public void InitChest(TREASURES treasure, Vector3 initialPos, int slicingPower)
    {
        var steps = stage.curMaxDepth / MetresPerPriceStep;
        // At a depth of 160 there are 5 steps, so 25 + 40 = 65, varied by a tenth either way to
        // roughly 58 to 72. Part of a price unit is rounded up before the base is added.
        price = (int)MathF.Round((MathF.Ceiling(steps * steps) + BasePrice) * Rng.Range(0.9f, 1.1f));
        content = treasure;
        // The upper end 13 is left out, so a power of 10 gives 80 to 120 points.
        _hitPoints = new HitPoints(slicingPower * Rng.Range(8, 13));
        // Has to come before FLOATING, whose entry moves the node to _life.Home.
        _life.FloatAbout(initialPos);
        Loop.Node.Layer = Layers.CHEST_LOOP;
        _fsm.ChangeState(States.FLOATING);
    }

    public void FollowHook(Node hook, float zOrder)
    {
        _life.Hook(this, hook, zOrder);
        _fsm.ChangeState(States.HOOKED);
    }

    public void Toss(Vector3 start, Vector3 velocity)
    {
        _life.Toss(Node, stage, start, velocity, Flight.RandomSpin(BaseSpin), Body.Bounds.Height / 2);
        _fsm.ChangeState(States.TOSSED);
    }

    /// <summary>Takes it off the hook and puts it back where it lay, held by the other player.</summary>
    public void ReturnSnatched(Node band, int order)
    {
        // The move comes before SNATCHED, because its entry sets a local position, which counts
        // from the new parent. The turn left over from the hook is cleared as well.
        Node.MoveInto(band);
        Node.Find<ZB2SceneObject>()?.forceEnable = false;
        Node.Angle = 0;
        sortingOrder = order;
        _fsm.ChangeState(States.SNATCHED);
    }

    public void LimboMode() => _fsm.ChangeState(States.LIMBO);

    public void Retire()
    {
        LimboMode();
        Node.Active = false;
    }

    /// <summary>
    /// Floating has both colliders on, tossed just the body, and hooked, limbo and snatched none.
    /// Leaving SNATCHED restores the normal look and turns both on, so the next state's entry must
    /// run after that exit to switch off what it doesn't want.
    /// </summary>
    protected override void OnCreated() =>
        _fsm.Initialize(
            new()
            {
                [States.FLOATING] = new(FLOATING_Enter, () => _life.Bob(Node, _fsm.StateElapsed)),
                [States.HOOKED] = new(
                    () => SetColliders(body: false, loop: false),
                    () => _life.Swing(Node, _fsm.StateElapsed)
                ),
                [States.TOSSED] = new(() => SetColliders(body: true, loop: false), TOSSED_Update),
                [States.LIMBO] = new(LIMBO_Enter),
                [States.SNATCHED] = new(SNATCHED_Enter, OnExit: () => ShowSnatched(false)),
            }
        );

    protected override void Update()
    {
        _fsm.Update();
        _squash.Apply(Node);
    }

    private void FLOATING_Enter()
    {
        ShowSnatched(false);
        Node.LocalPosition = _life.Home;
    }

    private void SNATCHED_Enter()
    {
        ShowSnatched(true);
        Node.LocalPosition = _life.Home;
    }

    private void TOSSED_Update()
    {
        // FlyOut returns true when the flight is over, and the unopened chest is then retired.
        if (_life.FlyOut(Node, stage))
        {
            Retire();
        }
    }

    private void LIMBO_Enter()
    {
        SetColliders(body: false, loop: false);
        // An opened chest is not reported, since its treasure flies on and reports itself if
        // nobody collects it. A closed one takes its treasure with it, so the miss is reported
        // here.
        if (!isOpened && content == TREASURES.T_KOTO_TREASURE)
        {
            stage.contest?.ReportMissed(treasureID);
        }
    }

    private void ShowSnatched(bool snatched)
    {
        lidObject.Active = trunkObject.Active = Glow.Active = !snatched;
        snatchedState.Active = snatched;
        SetColliders(!snatched, !snatched);
    }

    private void SetColliders(bool body, bool loop) => (Body.Enabled, Loop.Enabled) = (body, loop);
}
