namespace Zubalo.Engine.Particles;

/// <summary>A range from which each particle draws its own value. A single number converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Draw() => Rng.Range(Min, Max);
}
