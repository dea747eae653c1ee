/*
 * Runs one floating piece through a state machine: it bobs, hangs on a hook, flies through the air
 * and, if it is a spent artefact, is shown off before it retires. InitRuin starts a life as plain
 * rubble, and SetAsPuzzlePieces must come after it to make an artefact, since InitRuin resets
 * content, picture and health. _life moves the node, _hitPoints holds the health and _squash the
 * squeeze after a blow. IDLE is the resting state, with the collider off.
 */
namespace Zubalo.Game.Sea;

/// <summary>A floating piece of the sunken shrine: plain rubble, or one of the artefacts.</summary>
public sealed class ZB2Ruin : Inhabitant, IHookable, IPausable
{
    public const FISHES fishID = FISHES.POSEIDONRUINS;

    private const int RubbleHealth = 8;
    private const int RubblePictures = 10;

    /// <summary>The share of the picture that can be hit.</summary>
    private const float ColliderShare = 0.75f;

    private readonly SimpleFSM<States> _fsm = new();
    private readonly SlashScale _squash = new();
    private readonly FindLife _life = new(IStage.gravity);
    private HitPoints _hitPoints;
    /// <summary>
    /// Turn per second while afloat, drawn anew in InitRuin; the sign gives the direction.
    /// </summary>
    private float _floatingSpin;

    public enum States
    {
        FLOATING,
        HOOKED,
        TOSSED,
        COLLECTED,
        IDLE,
    }

    public required Sprite Sprite { get; init; }

    /// <summary>On a child, so that it keeps its own layer.</summary>
    public required BoxCollider Collider { get; init; }

    /// <summary>What tells an artefact from the rubble round it.</summary>
    public required Node Glow { get; init; }

    public PUZZLEPIECE content { get; private set; }

    public override string cacheID => fishID.Key();
    public int health => _hitPoints.Left;
    public bool destroyed => _hitPoints.AreSpent;
    public bool isRuin => content == PUZZLEPIECE.NONE;
    public bool isFloating => _fsm.State == States.FLOATING;
    public bool isTossed => _fsm.State == States.TOSSED;
    public bool isIdle => _fsm.State == States.IDLE;
    public override bool isActive => !isIdle;
    public bool isFree => isFloating;
    public bool IsInPlay => isTossed;

    public int sortingOrder
    {
        get;
        // Keeps the value as well as passing it on, so the getter returns what was last set here
        // and not what the node now holds.
        set => Node.SetSortingOrder(field = value);
    }

    /// <summary>Sets it afloat at a local position, as plain rubble.</summary>
    public void InitRuin(Vector3 initialPos)
    {
        Node.Active = Enabled = true;
        Become(PUZZLEPIECE.NONE, $"puing_{Rng.Range(1, RubblePictures + 1)}", RubbleHealth);
        // Ends a squash left over from an earlier life before the scale is set back to one;
        // otherwise Update would go on applying it.
        _squash.End();
        _life.FloatAbout(initialPos);
        _floatingSpin = Rng.Range(-5, 5);
        (Node.LocalPosition, Node.LocalScale, Node.Angle) = (initialPos, Vector3.One, Rng.Range(-360, 360));
        (Sprite.Alpha, sortingOrder) = (1, Stage.SORTORDER_FISH_UNDERWATER);
        Collider.Node.Layer = Layers.RUINS;
        // Comes last because entering FLOATING switches the collider on, and by now its box, layer
        // and place are set.
        _fsm.ChangeState(States.FLOATING);
    }

    /// <summary>
    /// Swaps content, picture and health but keeps the place, the state and _floatingSpin. The
    /// artefact starts upright and still turns: with a spin of 3 it stands at 6 after two seconds.
    /// </summary>
    public void SetAsPuzzlePieces(OceanRuinInfo record)
    {
        Become(record.puzzlepiece, record.spritename, record.health);
        Node.Angle = 0;
    }

    public void FollowHook(Node hook, float zOrder)
    {
        _life.Hook(this, hook, zOrder);
        _fsm.ChangeState(States.HOOKED);
    }

    public void Toss(Vector3 start, Vector3 velocity)
    {
        // Half the collider's height goes along as the piece's reach. Entering TOSSED afterwards
        // switches the collider back on, which HOOKED had switched off.
        _life.Toss(Node, stage, start, velocity, Flight.RandomSpin(), Collider.Bounds.Height / 2);
        _fsm.ChangeState(States.TOSSED);
    }

    public bool Slashed(int slashID, int slicePower)
    {
        // HitPoints decides whether this stroke counts; a refused one changes nothing and returns
        // false.
        if (!_hitPoints.Take(slashID, slicePower))
        {
            return false;
        }
        if (!destroyed)
        {
            // Throws it back at half its sideways speed and up again: an X velocity of 2 becomes
            // -1. Rubble gets 1.1 more lift than an artefact.
            _life.Flight.KnockBack(-0.5f * _life.Flight.Velocity.X, (isRuin ? 5.5f : 4.4f) + Rng.Value);
            _squash.Begin();
            Audio.Play("CRATE_HIT");
        }
        else if (isRuin)
        {
            Crumble();
        }
        else
        {
            // A spent artefact does not retire here. COLLECTED shows it first, and isTossed turns
            // false, so it is no longer in play.
            _fsm.ChangeState(States.COLLECTED);
        }
        return true;
    }

    /// <summary>
    /// Does not look at content, so a blast turns an artefact to dust too, without passing through
    /// COLLECTED.
    /// </summary>
    public void Crumble() => TurnToDust(STAGE_FX.FX_SLASHEDRUINS);

    public void Blasted() => Crumble();

    /// <summary>Rubble turns to dust; an artefact breaks in two and stays missing.</summary>
    public void Drilled()
    {
        if (isRuin)
        {
            // Empties the health without a stroke, so that health and destroyed agree with what
            // the drill has done.
            _hitPoints = new HitPoints(0);
            TurnToDust(STAGE_FX.FX_DRILLEDRUINS);
            return;
        }
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Side -1 flies left and 1 flies right at 1.2 to 2, tilted by up to 20 either way; the
            // spin takes the opposite sign, so the halves turn apart.
            var velocity = new Vector2(side * Rng.Range(1.2f, 2f), 0).Rotated(Rng.Range(-20, 20));
            stage
                .AddCustomGiblet(GIBLET_TYPES.GIBLET_UNDERWATER, FindLayout.Half(Sprite, side))
                ?.Set(Node.Position, velocity, 0, -side * Rng.Range(20, 30));
        }
        // Follows the loop because the halves take their picture and place from this piece.
        Retire();
    }

    public void Deactivate() => _fsm.ChangeState(States.IDLE);

    public override void OnReturnToPrecache() => Deactivate();

    protected override void OnCreated()
    {
        _fsm.Initialize(
            new()
            {
                [States.FLOATING] = new(EnableCollider, FLOATING_Update),
                [States.HOOKED] = new(DisableCollider, () => _life.Swing(Node, _fsm.StateElapsed)),
                [States.TOSSED] = new(EnableCollider, TOSSED_Update),
                [States.COLLECTED] = new(COLLECTED_Enter, COLLECTED_Update),
                [States.IDLE] = new(DisableCollider),
            }
        );
        // Needs the table above, and leaves a new piece idle with its collider off until InitRuin.
        Deactivate();
    }

    protected override void Update()
    {
        _fsm.Update();
        _squash.Apply(Node);
    }

    private void Become(PUZZLEPIECE piece, string picture, int strength)
    {
        (content, _hitPoints) = (piece, new HitPoints(strength));
        // The picture must be shown before the collider is fitted, as the box is cut from its
        // bounds: a 2 by 1 picture gives a box of 1.5 by 0.75 round the same centre.
        Sprite.Show(picture);
        // isRuin reads content, so content has to be set first.
        Glow.Active = !isRuin;
        (Collider.Offset, Collider.Size) = (Sprite.LocalBounds.Center, Sprite.LocalBounds.Size * ColliderShare);
    }

    private void FLOATING_Update()
    {
        _life.Bob(Node, _fsm.StateElapsed);
        Node.Angle += _floatingSpin * Time.Delta;
    }

    private void TOSSED_Update()
    {
        if (_life.FlyOut(Node, stage))
        {
            Retire();
        }
    }

    private void COLLECTED_Enter()
    {
        // Clears the squash and the collider, so that the pose starts from a plain scale and
        // nothing can hit the piece while it is shown.
        _squash.End();
        DisableCollider();
        Glow.Active = false;
        stage.AddFX(STAGE_FX.FX_TREASURECOLLECT, Node.Position);
        stage.AddFX(STAGE_FX.FX_ARTEFACTCOLLECT_TXT, Node.Position);
        Audio.Play("FISH_HOOKED");
    }

    private void COLLECTED_Update()
    {
        // Pose is called each frame with the time since entry; the piece retires once it returns
        // true.
        if (Showcase.Pose(Sprite, stage.cameraRect, _fsm.StateElapsed, Showcase.QuickFade))
        {
            Retire();
        }
    }

    private void TurnToDust(STAGE_FX dust)
    {
        stage.AddFX(dust, Node.Position);
        Audio.Play("DRILLED_RUINS");
        Retire();
    }

    private void EnableCollider() => Collider.Enabled = true;

    private void DisableCollider() => Collider.Enabled = false;
}
