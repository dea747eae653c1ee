/*
 * Carries the fish through the air. Toss launches _flight and enters TOSSED, whose update moves
 * the node until it drops out of view and retires. Slashed wears down _hitPoints, and the last
 * blow leaves two halves through FallApart. Lost health feeds back into the flight as extra
 * weight. AddHalf also serves the drill under water.
 */
namespace Zubalo.Game.Sea;

public sealed partial class VI2Rada
{
    private const float MarkerHeight = 1;
    private const float MarkerZ = 2;
    private const float HalfGap = 0.05f;

    private string LeftHalf => field ??= anim.Rig.Name + "_mati_kiri";
    private string RightHalf => field ??= anim.Rig.Name + "_mati_kanan";

    /// <summary>The factor on gravity, by the share of its health that is left.</summary>
    private float GravityMultiplier =>
        (CustomGravityFX, (float)currentHP / health) switch
        {
            (1, <= 0.25f) => 2.25f,
            (1, <= 0.5f) => 1.75f,
            (2, <= 0.25f) => 3.55f,
            (2, <= 0.5f) => 2.75f,
            (2, <= 0.75f) => 2.55f,
            _ => 1,
        };

    public void Toss(Vector3 start, Vector3 velocity)
    {
        _flight.Launch(start, velocity, Rng.Range(0, 90), Flight.RandomSpin(), stage.screenRect.Right);
        // Undoes the mirroring of a fish that swam to the right, so that the unmirrored halves in
        // FallApart match the picture.
        Node.LocalScale = new Vector3(fixedScale);
        Node.Angle = _flight.Angle;
        // It spins about the middle of its body rather than its mouth.
        anim.RootOffset = -anim.Rig.Body.Center;
        (Body.Offset, Body.Enabled, Mouth.Enabled) = (Vector2.Zero, true, false);
        // Follows the new scale, angle and offset because it measures the body's bounds, and
        // precedes Place, which puts the node where the flight starts.
        _flight.StartBelow(stage.cameraRect, Body.Bounds.Height / 2);
        _flight.Place(Node);
        _fsm.ChangeState(States.TOSSED);
    }

    /// <inheritdoc/>
    /// <remarks>A fish that is no longer <see cref="alive"/> stays until the caller has paid for it and retires it.</remarks>
    public bool Slashed(int slashID, int slicePower)
    {
        if (!_hitPoints.Take(slashID, slicePower))
        {
            return false;
        }
        if (_hitPoints.AreSpent)
        {
            FallApart();
        }
        else
        {
            // Half the sideways speed comes back reversed, so 3 becomes -1.5, and the fish is
            // lifted again.
            _flight.KnockBack(-0.5f * _flight.Velocity.X, Rng.Range(5.5f, 6.5f));
            _squash.Begin();
            Audio.Play("SLASH_FISH");
        }
        return true;
    }

    public void Blasted()
    {
        // Leaves no halves and retires at once, whereas a fish killed by Slashed waits for its
        // caller.
        stage.AddSplat(Node.Position);
        Retire();
    }

    private static void PlayDeathSounds()
    {
        Audio.Play("FISH_KILLED");
        Audio.Play("MUTILATEDFISH");
    }

    private void TOSSED_Update()
    {
        // Set anew each frame, so a wound weighs from the next update on. The lowest share is
        // tried first: with CustomGravityFX 2 and 30 of 100 health left, 0.3 misses 0.25, meets
        // 0.5 and gives 2.75.
        _flight.Weight = GravityMultiplier;
        _flight.Advance(Node);
        sliceTutorial?.Position = new Vector3(Node.Position.X, Node.Position.Y + MarkerHeight, MarkerZ);
        if (_flight.HasFallenOutOf(stage.cameraRect))
        {
            Retire();
        }
    }

    private void FallApart()
    {
        // The lift falls with speed: at a speed of 4 it lies between -3.5 and -3.2.
        var (left, right) = _flight.Split(lift: Rng.Range(0.5f, 0.8f) - _flight.Velocity.Length());
        var (middle, gap) = (Node.LocalPosition, Vector3.UnitX * HalfGap);
        // The halves start 0.05 to each side and spin opposite ways at twice the fish's rate: a
        // spin of 40 gives -80 and 80.
        AddHalf(GIBLET_TYPES.GIBLET_AIR, side: -1)?.Set(middle - gap, left, _flight.Angle, -2 * _flight.Spin);
        AddHalf(GIBLET_TYPES.GIBLET_AIR, side: 1)?.Set(middle + gap, right, _flight.Angle, 2 * _flight.Spin);
        stage.AddSplat(Node.Position);
        stage.AddFX(STAGE_FX.FX_BLOODPARTICLE, Node.Position);
        PlayDeathSounds();
        sliceTutorial?.Active = false;
        // Forgotten once hidden, so that TOSSED_Update no longer moves it.
        sliceTutorial = null;
    }

    /// <summary>
    /// May return null when the stage hands out no giblet, so callers set it through a null check.
    /// </summary>
    private IGiblet? AddHalf(GIBLET_TYPES kind, int side, int mirror = 1)
    {
        var half = stage.AddFishGiblet(kind);
        half?.Sprite.Show(anim.Rig.Collection, side < 0 ? LeftHalf : RightHalf);
        // A fixedScale of 0.25 gives 0.5, and a mirror of -1 flips only X.
        half?.Sprite.Scale = 2 * fixedScale * new Vector2(mirror, 1);
        return half;
    }
}
