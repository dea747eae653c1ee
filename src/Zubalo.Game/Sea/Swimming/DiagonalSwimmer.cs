namespace Zubalo.Game.Sea;

/// <summary>Climbs to the right and dives to the left, tilted along its path.</summary>
internal sealed class DiagonalSwimmer : Swimmer
{
    public DiagonalSwimmer(SwimStart start)
        : base(start)
    {
        var slope = new Vector2(1, Rng.Range(0.25f, 0.75f));
        Velocity = (slope * start.RandomSpeed()).WithZ(0);
        Tilt = slope.Angle;
    }

    public override void Advance(float seconds)
    {
        var wasTurning = IsTurning;
        Glide();
        TurnAtMargins();
        if (wasTurning && !IsTurning)
        {
            Velocity = Velocity with { Y = -Velocity.Y };
        }
    }
}
