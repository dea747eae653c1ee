/*
 * Keeps the velocity and facing it is given and gains 16 units per second each second that way,
 * with no turn at the margins.
 */
namespace Zubalo.Game.Sea;

/// <summary>Bolts the way it was facing.</summary>
internal sealed class FleeingSwimmer : Swimmer
{
    private const float Acceleration = 16;

    public FleeingSwimmer(SwimStart start, Vector3 velocity, int facing)
        : base(start) => (Velocity, Facing) = (velocity, facing);

    public override int Facing { get; }

    public override void Advance(float seconds)
    {
        Velocity += Vector3.UnitX * Facing * Acceleration * Time.Delta;
        Glide();
    }
}
