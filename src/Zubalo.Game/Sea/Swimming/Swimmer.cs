namespace Zubalo.Game.Sea;

/// <summary>One way of moving while a fish waits for the hook. Each spell of swimming gets a new one.</summary>
internal abstract class Swimmer(SwimStart start)
{
    /// <summary>The rate of a turn that takes a second.</summary>
    protected const float EasyTurn = 2;

    /// <summary>How far those that sway move from their spot.</summary>
    protected const float SwayRadius = 0.6f;

    private SideTurn _turn;

    /// <summary>The middle of the body, in the space of the fish's parent.</summary>
    public Vector3 Position { get; protected set; } = start.Position;
    public Vector3 Velocity { get; protected set; }

    /// <summary>1 to the right, -1 to the left.</summary>
    public virtual int Facing => Velocity.X > 0 ? 1 : -1;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Tilt { get; protected init; }

    public bool IsTurning => _turn.IsTurning;

    protected SwimStart Start => start;

    public static Swimmer For(AI behaviour, SwimStart start, VI2Rada fish, IStage stage) =>
        behaviour switch
        {
            AI.NORMALSWIMMER => new StraightSwimmer(start, start.RandomSpeed()),
            AI.FLOATER => new FloatingSwimmer(start),
            AI.DRIFTING => new DriftingSwimmer(start),
            AI.DIAGONALSWIM => new DiagonalSwimmer(start),
            AI.FOLLOWFISHHOOK => new GuardingSwimmer(start, fish, stage),
            AI.VERTICALSWIN => new VerticalSwimmer(start),
            _ => new RestingSwimmer(start),
        };

    /// <param name="seconds">How long this spell has lasted.</param>
    public abstract void Advance(float seconds);

    protected static float RandomSwaySpeed() => Rng.Range(0.25f, 1f);

    protected void Glide() => Position += Velocity * Time.Delta;

    protected void TurnAtMargins(float rate = EasyTurn) => TurnBetween(start.Left, start.Right, rate);

    protected void TurnBetween(float left, float right, float rate) =>
        Velocity = Velocity with { X = _turn.Steer(Velocity.X, Position.X, left, right, rate) };
}
