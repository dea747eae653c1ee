namespace Zubalo.Game.Sea;

/// <summary>Where a fish begins to swim, the x between which it keeps, and the factor on its speed.</summary>
internal readonly record struct SwimStart(Vector3 Position, float Left, float Right, float Pace)
{
    private const float UnitsPerSpeedStep = 0.02f;

    /// <summary>A speed to the left or the right, in units per second.</summary>
    public float RandomSpeed(int slowest = 30) =>
        Chance.EitherSign(Rng.Range(slowest, slowest + 30)) * Pace * UnitsPerSpeedStep;
}
