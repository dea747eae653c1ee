namespace Zubalo.Engine.Particles;

/// <summary>What an emitter gives off. Lengths are world units, times seconds, angles degrees.</summary>
public sealed record ParticleRecipe
{
    public required string Collection { get; init; }

    /// <summary>Each particle takes one of these at random.</summary>
    public required IReadOnlyList<string> Sprites { get; init; }

    /// <summary>How many appear at once when it starts playing.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How long it goes on giving off <see cref="PerSecond"/>.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int MaxParticles { get; init; } = 200;

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    public bool InWorldSpace { get; init; } = true;

    /// <summary>The size of the box round the emitter in which they appear.</summary>
    public Vector2 Area { get; init; }

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Direction { get; init; } = new(0, 360);
    public Between Scale { get; init; } = 1;
    public Between Angle { get; init; }
    public Between Spin { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>Multiplies a particle's scale by the end of its life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;
}
