/*
 * Moves the fish under water. Each swimming state hands a new Swimmer to BeginSwimming on entry,
 * Swim advances it every frame, and SyncTransform copies its place and facing to the fields and
 * the node. The next swimmer starts from _position, so whoever moves the node from outside must
 * call ChangedParent or the fish jumps back. On the hook no swimmer runs and only the tilt
 * changes.
 */
namespace Zubalo.Game.Sea;

public sealed partial class VI2Rada
{
    private const float StruggleSeconds = 3;
    private const float HookTiltPerSecond = 100;

    /// <summary>How far from the middle a fleeing fish is gone for good.</summary>
    private const float EscapeDistance = 6.4f;

    private Swimmer? _swimmer;
    private Vector3 _position;
    /// <summary>
    /// -1 is left, as drawn, and 1 is right.
    /// </summary>
    private int _facing = -1;
    private float _hookedAngle;
    private float _tiltOnHook;

    /// <summary>
    /// Built afresh at each read, so a new swimmer takes over at the current place.
    /// </summary>
    private SwimStart Here =>
        new(
            _position,
            IStage.TOWORLDUNITS(SpawnRules.MarginToPixels(leftMargin)),
            IStage.TOWORLDUNITS(SpawnRules.MarginToPixels(rightMargin)),
            velocityMultiplier
        );

    /// <summary>
    /// Outlives the swimming: _swimmer is not cleared on the hook, so the last velocity still tells
    /// Drilled which way the fish was heading.
    /// </summary>
    private Vector3 SwimVelocity => _swimmer?.Velocity ?? Vector3.Zero;

    /// <summary>Carries on from wherever it has been moved to.</summary>
    public void ChangedParent() => _position = Node.LocalPosition;

    public void SwimAway() => _fsm.ChangeState(States.SWIMAWAY);

    /// <summary>Gives a drifting fish the push of a beat of its tail, even in the middle of a turn.</summary>
    public void SpeedUp() => (_swimmer as DriftingSwimmer)?.SpeedUp();

    public void GuardianStruggle() => _fsm.ChangeState(States.STRUGLE);

    public void FollowHook(Node hook, float zOrder)
    {
        // The tilt at which HOOKED_Update stops, drawn for each catch.
        _hookedAngle = Rng.Range(30, 60);
        this.HangOn(hook, zOrder);
        _fsm.ChangeState(States.HOOKED);
    }

    /// <summary>Tears it into two sinking halves.</summary>
    public void Drilled()
    {
        // The node sits at the mouth, so the middle is taken from the body's offset.
        var middle = Node.ToWorld(Body.Offset.WithZ(0));
        // The picture faces left, so a fish heading right has its left half in front: side -1
        // times mirror -1 sends that half to the right. A fish at rest counts as heading right.
        var mirror = SwimVelocity.X >= 0 ? -1 : 1;
        var gap = Vector3.UnitX * Rng.Range(0.15f, 0.35f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var velocity = new Vector2(side * mirror * Rng.Range(1.2f, 2f), 0).Rotated(Rng.Range(-30, 30));
            AddHalf(GIBLET_TYPES.GIBLET_UNDERWATER, side, mirror)
                ?.Set(middle + (gap * side), velocity, _tiltOnHook, side * Rng.Range(10, 30));
        }
        PlayDeathSounds();
        stage.AddDrillFX(middle);
        Retire();
    }

    private void SWIMMING_Enter()
    {
        BeginSwimming(Swimmer.For(aitype, Here, this, stage));
        Animate(SwimmingAnim, speed: type == FISHES.FISH_TREASUREGUARDIAN ? velocityMultiplier : 1);
        // Or a whole shoal would beat its tails in step.
        anim.Advance(Rng.Value);
    }

    private void TEASING_Enter()
    {
        BeginSwimming(StraightSwimmer.Teasing(Here));
        // InitFish has just switched the colliders on; a teaser must not be caught or hit.
        SetColliderState(false);
        Animate(SwimmingAnim);
    }

    private void SWIMAWAY_Enter()
    {
        // Place, velocity and facing are read from the old swimmer before BeginSwimming replaces
        // it.
        BeginSwimming(new FleeingSwimmer(Here, SwimVelocity, _facing));
        // Plays once on a track of its own, over the loop on track 0.
        Animate(SwimawayAnim, loop: false, ExtraTrack);
    }

    private void SWIMAWAY_Update()
    {
        Swim();
        if (MathF.Abs(_position.X) > EscapeDistance)
        {
            Retire();
        }
    }

    private void STRUGLE_Enter()
    {
        BeginSwimming(new StrugglingSwimmer(Here));
        Thrash();
    }

    private void STRUGLE_Update()
    {
        if (_fsm.StateElapsed < StruggleSeconds)
        {
            Swim();
            return;
        }
        // Set before the change of state, and kept until InitFish clears it for the next life.
        ignoreHook = true;
        _fsm.ChangeState(States.SWIMMING);
    }

    /// <summary>
    /// Entry step shared by struggling and hanging on the hook; the tilt starts from 0 both times.
    /// </summary>
    private void Thrash()
    {
        _tiltOnHook = 0;
        SetColliderState(false);
        Animate(HookedAnim);
    }

    private void HOOKED_Update()
    {
        // Grows by 100 a second up to its limit, so an angle of 45 is reached after 0.45 seconds.
        _tiltOnHook = MathF.Min(_tiltOnHook + (HookTiltPerSecond * Time.Delta), _hookedAngle);
        Node.Angle = _tiltOnHook * _facing;
    }

    /// <summary>
    /// Places the node at once, without waiting for the next Swim, and ends a squash still under
    /// way.
    /// </summary>
    private void BeginSwimming(Swimmer swimmer)
    {
        (_swimmer, _tiltOnHook) = (swimmer, 0);
        _squash.End();
        Node.Angle = swimmer.Tilt;
        SyncTransform(swimmer);
    }

    private void Swim()
    {
        if (_swimmer is { } swimmer)
        {
            swimmer.Advance(_fsm.StateElapsed);
            SyncTransform(swimmer);
        }
    }

    // The node is at the mouth and the picture faces left, so turning round moves the node to the other end of the body.
    private void SyncTransform(Swimmer swimmer)
    {
        (_position, _facing) = (swimmer.Position, swimmer.Facing);
        Node.LocalScale = fixedScale * new Vector3(-_facing, 1, 1);
        // Keeps the body's middle on _position whichever way it faces: with a scale of 0.25 and an
        // offset of 2, the node lies 0.5 to the left when facing left and 0.5 to the right when
        // facing right.
        Node.LocalPosition = _position + (Vector3.UnitX * _facing * fixedScale * Body.Offset.X);
    }

    private void OnEventTrigger(TrackEntry entry, string name)
    {
        // A beat of the tail pushes only between turns; SpeedUp itself has no such check and does
        // nothing unless the swimmer drifts.
        if (name == PushEvent && _swimmer is { IsTurning: false })
        {
            SpeedUp();
        }
    }
}
