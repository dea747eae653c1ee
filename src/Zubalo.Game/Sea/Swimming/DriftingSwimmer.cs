/*
 * Lets drag wear the level speed down to MinSpeed, while SpeedUp, called from outside Advance,
 * adds a push on top.
 */
namespace Zubalo.Game.Sea;

/// <summary>Surges at each beat of its tail and slows in between.</summary>
internal sealed class DriftingSwimmer : Swimmer
{
    private const float MaxSpeed = 3.5f;
    private const float MinSpeed = 2;
    private const float Drag = 0.5f;
    private const float PushSpeed = 2;
    private const float WideTurn = 1;

    public DriftingSwimmer(SwimStart start)
        : base(start) => Velocity = new Vector3(start.RandomSpeed(), 0, 0);

    public override void Advance(float seconds)
    {
        Glide();
        // During a turn the floor of MinSpeed would overwrite the velocity that the turn is
        // steering.
        if (!IsTurning)
        {
            SetSpeed(MathF.Max(MathF.Abs(Velocity.X) - (Drag * Time.Delta), MinSpeed));
        }
        TurnAtMargins(WideTurn);
    }

    /// <summary>
    /// From 2 a push would give 4, so it is held to 3.5, which drag wears back to 2 in three
    /// seconds.
    /// </summary>
    public void SpeedUp() => SetSpeed(MathF.Min(MathF.Abs(Velocity.X) + PushSpeed, MaxSpeed));

    private void SetSpeed(float speed) => Velocity = Velocity with { X = Facing * speed };
}
