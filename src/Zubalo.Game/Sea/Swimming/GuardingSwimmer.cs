namespace Zubalo.Game.Sea;

/// <summary>Patrols a band of water, and hovers just under the hook when that comes near.</summary>
internal sealed class GuardingSwimmer : Swimmer
{
    private const float PatrolHalfHeight = 2.5f;
    private const float AlertDistance = 15;
    private const float GuardHalfWidth = 0.8f;
    private const float GuardTurn = 5.3f;

    private readonly VI2Rada _fish;
    private readonly IStage _stage;
    private SideTurn _verticalTurn;

    public GuardingSwimmer(SwimStart start, VI2Rada fish, IStage stage)
        : base(start)
    {
        (_fish, _stage) = (fish, stage);
        Velocity = new Vector3(1, Rng.Range(0.5f, 0.75f), 0) * start.RandomSpeed();
    }

    public override void Advance(float seconds)
    {
        Glide();
        var hook = _stage.localFishHookPos;
        if (!_fish.ignoreHook && MathF.Abs(_fish.Node.Position.Y - hook.Y) < AlertDistance)
        {
            // The bounds cross, so that it is always turning between half a unit and a unit below the hook.
            TurnVertically(hook.Y - 0.5f, hook.Y - 1);
            TurnBetween(hook.X - GuardHalfWidth, hook.X + GuardHalfWidth, GuardTurn);
        }
        else
        {
            TurnVertically(Start.Position.Y - PatrolHalfHeight, Start.Position.Y + PatrolHalfHeight);
            TurnAtMargins();
        }
    }

    private void TurnVertically(float bottom, float top) =>
        Velocity = Velocity with { Y = _verticalTurn.Steer(Velocity.Y, Position.Y, bottom, top, EasyTurn) };
}
