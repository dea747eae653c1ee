namespace Zubalo.Game.Sea;

/// <summary>The slow wandering of something about the spot where it floats.</summary>
internal readonly record struct Bobbing(Vector3 Home, float Radius, float Speed)
{
    /// <summary>How a chest or a ruin floats.</summary>
    public static Bobbing Heavily(Vector3 home) => new(home, 0.3f, Rng.Range(0.75f, 1f));

    public float SidewaysPhase(float seconds) => seconds * Speed / 1.5f;

    public float UpwardPhase(float seconds) => seconds * Speed / 0.8f;

    public Vector3 At(float seconds) =>
        Home + (Radius * new Vector3(MathF.Sin(SidewaysPhase(seconds)), MathF.Cos(UpwardPhase(seconds)), 0));
}
