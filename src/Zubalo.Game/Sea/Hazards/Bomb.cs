/*
 * Flies a bomb along _flight while it is ACTIVE. A stroke or a blast explodes it, CutHalf splits
 * it without an explosion, and falling below _yLimit takes it out: dynamite at once, a nuclear
 * bomb after a short stay in PRELIMBO. SwitchOff puts it to rest in LIMBO and hides the node. The
 * fuse sound is tied to ACTIVE and to the component being enabled.
 */
namespace Zubalo.Game.Sea;

/// <summary>A bomb that flies up among the catch and goes off when it is slashed.</summary>
public sealed class Bomb : Component, ITossable, IPausable
{
    /// <summary>How far below the view it is put out.</summary>
    private const float Clearance = 0.3f;

    /// <summary>How long a nuclear bomb that has fallen out of view can still be set off by another.</summary>
    private const float LingerSeconds = 0.25f;
    private const float HalfGap = 0.05f;
    private const float HalfSpin = 1.5f;

    private readonly SimpleFSM<States> _fsm = new();
    private readonly Flight _flight = new(IStage.gravity, turnRate: 2);
    /// <summary>
    /// Null whenever the fuse was last asked for outside ACTIVE.
    /// </summary>
    private Sound? _fuse;
    private float _yLimit;

    public enum States
    {
        LIMBO,
        ACTIVE,
        SLASHED,
        PRELIMBO,
    }

    public enum BombType
    {
        DYNAMITE,
        NUCLEAR,
    }

    public required BombType type { get; init; }
    public required Skeleton Skeleton { get; init; }
    public required Collider Collider { get; init; }

    public bool active => _fsm.State == States.ACTIVE;
    public bool IsInPlay => active;

    public int sortingOrder
    {
        get => Skeleton.SortingOrder;
        set => Skeleton.SortingOrder = value;
    }

    private IStage stage => field ??= Resolve<IStage>();

    public void Toss(Vector3 start, Vector3 velocity)
    {
        _flight.Launch(start, velocity, angle: 0, Flight.RandomSpin());
        _flight.Place(Node);
        // Fixed for the whole flight: with the view's bottom at -5 the limit is -5.3, even if the
        // camera moves later.
        _yLimit = stage.cameraRect.Bottom - Clearance;
        // Last, because entering ACTIVE starts the clip and the fuse.
        _fsm.ChangeState(States.ACTIVE);
    }

    /// <summary>Sets it off, whatever the stroke and its power.</summary>
    public bool Slashed(int slashID, int slicePower)
    {
        // Does not ask for the current state, so a nuclear bomb waiting in PRELIMBO can still be
        // set off although active is already false.
        _fsm.ChangeState(States.SLASHED);
        return true;
    }

    /// <summary>
    /// Slashed ignores both arguments, so zeros will do.
    /// </summary>
    public void Blasted() => Slashed(0, 0);

    /// <summary>Splits it harmlessly.</summary>
    public void CutHalf()
    {
        // The lift grows with speed, a little above it: at 4 it is between 4.05 and 4.15.
        var (left, right) = _flight.Split(lift: _flight.Velocity.Length() + Rng.Range(0.05f, 0.15f));
        ThrowHalf(side: -1, left);
        ThrowHalf(side: 1, right);
        stage.AddFX(STAGE_FX.FX_DYNAMITESLASH, Node.Position);
        SwitchOff();
    }

    /// <summary>
    /// In PRELIMBO the node stays on but no longer flies, and the fuse has stopped with the exit
    /// from ACTIVE.
    /// </summary>
    public void Deactivate()
    {
        if (type == BombType.NUCLEAR)
        {
            _fsm.ChangeState(States.PRELIMBO);
        }
        else
        {
            SwitchOff();
        }
    }

    protected override void OnCreated()
    {
        _fsm.Initialize(
            new()
            {
                [States.ACTIVE] = new(Active_Enter, Active_Update, OnExit: StopFuse),
                [States.SLASHED] = new(Slashed_Enter),
                [States.PRELIMBO] = new(OnUpdate: PreLimbo_Update),
            }
        );
        _fsm.ChangeState(States.LIMBO);
    }

    /// <summary>
    /// Takes up the fuse again when the component is enabled in mid-flight; in other states
    /// LightFuse plays nothing.
    /// </summary>
    protected override void OnEnabled() => LightFuse();

    protected override void OnDisabled() => StopFuse();

    protected override void Update() => _fsm.Update();

    private void Active_Enter()
    {
        Skeleton.Play("idle", loop: true);
        LightFuse();
    }

    private void Active_Update()
    {
        _flight.Advance(Node);
        // Checked after the move and whichever way it flies, so a bomb still below the limit after
        // its first step is taken out at once.
        if (_flight.Position.Y < _yLimit)
        {
            Deactivate();
        }
    }

    private void Slashed_Enter()
    {
        // Sets it upright, so that the explosion is not drawn at the angle of the flight.
        Node.Angle = 0;
        // The bomb stays visible while it explodes but can no longer be touched.
        Collider.Enabled = false;
        Skeleton.Play("meledak");
        Audio.Play("BOMB_EXPLODE");
    }

    private void PreLimbo_Update()
    {
        if (_fsm.StateElapsed >= LingerSeconds)
        {
            SwitchOff();
        }
    }

    private void ThrowHalf(int side, Vector2 velocity)
    {
        var half = stage.AddCustomGiblet(GIBLET_TYPES.GIBLET_AIR, HazardLayout.BombHalf(type, side));
        half?.Sprite.SortingOrder = Stage.SORTORDER_DYNAMITE_GIBLET;
        var start = Node.LocalPosition + (Vector3.UnitX * side * HalfGap);
        // Each half turns one and a half times as fast as the bomb, in opposite directions: a spin
        // of 40 gives -60 and 60.
        half?.Set(start, velocity, _flight.Angle, side * HalfSpin * _flight.Spin);
    }

    private void SwitchOff()
    {
        // Changing state first lets the exit from ACTIVE stop the fuse, and active is already
        // false when the node goes off.
        _fsm.ChangeState(States.LIMBO);
        Node.Active = false;
    }

    /// <summary>
    /// Reads active, so the state must already be ACTIVE when this is called on entry.
    /// </summary>
    private void LightFuse() => _fuse = active ? Audio.Play("DYNAMITE") : null;

    private void StopFuse() => _fuse?.Stop();
}
