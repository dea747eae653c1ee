namespace Zubalo.Game.Sea;

/// <summary>The path of anything in the air: it falls, spins, and turns back before it leaves a side of the screen.</summary>
/// <param name="turnRate">How sharply it turns back; see <see cref="SideTurn"/>.</param>
internal sealed class Flight(Vector3 gravity, float turnRate = 3)
{
    /// <summary>How far inside the screen's edges a turn begins.</summary>
    private const float SideMargin = 0.8f;

    /// <summary>How far below the view something has to be to count as lost.</summary>
    private const float LostDistance = 4;

    private SideTurn _turn;
    private float _bound;

    public Vector3 Position { get; private set; }
    public Vector3 Velocity { get; set; }
    public float Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    public float Spin { get; set; }

    /// <summary>A factor on how fast gravity builds up speed.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>A spin of 50 to 99 degrees per second more than a base, either way.</summary>
    public static float RandomSpin(int baseSpin = 200) => Chance.EitherSign(baseSpin + Rng.Range(50, 100));

    /// <param name="halfWidth">From the middle of the screen to its edge.</param>
    public void Launch(Vector3 start, Vector3 velocity, float angle, float spin, float halfWidth = IStage.Screen_Right)
    {
        (Position, Velocity, Angle, Spin, Weight) = (start, velocity, angle, spin, 1);
        (_turn, _bound) = (default, halfWidth - SideMargin);
    }

    /// <summary>Lowers a start that would show at once to just below the view, and throws it that much harder.</summary>
    public void StartBelow(Rect view, float halfHeight)
    {
        var overlap = Vector3.UnitY * MathF.Max(Position.Y + halfHeight - view.Bottom, 0);
        Position -= overlap;
        Velocity += overlap;
    }

    /// <summary>A hit that it survives sends it up again, spinning the other way.</summary>
    public void KnockBack(float speedX, float speedY) => (Velocity, Spin) = (new Vector3(speedX, speedY, 0), -Spin);

    public void Advance(Node node)
    {
        var dt = Time.Delta;
        Position += (Velocity * dt) + (gravity * dt * dt / 2);
        Velocity += gravity * Weight * dt;
        Velocity = Velocity with { X = _turn.Steer(Velocity.X, Position.X, -_bound, _bound, turnRate) };
        Angle += Spin * dt;
        Place(node);
    }

    public void Place(Node node) => (node.LocalPosition, node.Angle) = (Position, Angle);

    public bool IsFarBelow(Rect view) => view.Bottom - Position.Y > LostDistance;

    public bool HasFallenOutOf(Rect view) => Velocity.Y < 0 && IsFarBelow(view);

    /// <summary>The velocities of two halves that fan out from the vertical, each also kicked to its own side.</summary>
    /// <param name="lift">Their speed upwards before they fan out.</param>
    public (Vector2 Left, Vector2 Right) Split(float lift, float leftKick = 1, float rightKick = 1)
    {
        var up = new Vector2(0, lift);
        var leftAngle = Rng.Range(-40, -10);
        var rightAngle = leftAngle + Rng.Range(25, 45);
        var rightward = Vector2.UnitX * (float.CosPi(Angle / 180) >= 0 ? 1 : -1);
        return (up.Rotated(leftAngle) - (rightward * leftKick), up.Rotated(rightAngle) + (rightward * rightKick));
    }
}
