using System.Runtime.InteropServices;

namespace Zubalo.Engine.Particles;

/// <summary>Gives off, moves and draws the particles of a recipe.</summary>
public sealed class ParticleEmitter(ParticleRecipe recipe) : Renderer
{
    private readonly SpriteCollection _collection = Assets.Collection(recipe.Collection);
    private readonly List<Particle> _particles = [];
    private Rect _extent;
    private float _elapsed;
    private float _owed;

    /// <summary>Whether it plays each time its node is activated.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }
    public int Count => _particles.Count;

    /// <summary>True until it has stopped emitting and its last particle has gone.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public override Rect LocalBounds => _extent.Transformed(ParticlesToLocal);

    private Matrix3x2 ParticlesToLocal =>
        recipe.InWorldSpace && Matrix3x2.Invert(Node.LocalToPlane, out var toLocal) ? toLocal : Matrix3x2.Identity;

    /// <summary>Goes on after a pause; otherwise starts emitting, unless it already is.</summary>
    public void Play()
    {
        if (!IsPaused && !IsEmitting)
        {
            (IsEmitting, _elapsed, _owed) = (true, 0, recipe.Burst);
        }

        IsPaused = false;
    }

    public void Pause() => IsPaused = true;

    /// <summary>Stops emitting and lets the particles live out their lives.</summary>
    public void Stop() => (IsEmitting, IsPaused) = (false, false);

    /// <summary>Stops and removes every particle.</summary>
    public void Rewind()
    {
        Stop();
        _particles.Clear();
    }

    /// <summary>Runs ahead, so that a steady stream is already in place when first seen.</summary>
    public void Simulate(float seconds)
    {
        for (var frames = Wait.FramesIn(seconds); frames > 0; frames--)
        {
            Advance();
        }
    }

    protected internal override void Draw(DrawList picture)
    {
        var toScreen = ParticlesToLocal * picture.Transform;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var alpha = MathF.Min(Ramp(life, recipe.FadeIn), Ramp(1 - life, recipe.FadeOut));
            var placement =
                Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, recipe.Growth, life))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            placement.Translation = particle.Position;
            picture.Transform = placement * toScreen;
            var bounds = particle.Frame.Bounds;
            picture.Region(particle.Frame, bounds, bounds, particle.Color * Color.WithAlpha(Alpha * alpha));
        }
    }

    // Not OnEnabled: disabling only freezes it, and thawing must not set a spent or stopped emitter off again.
    private protected override void OnPresenceChanged(bool isPresent)
    {
        base.OnPresenceChanged(isPresent);
        if (!isPresent)
        {
            Rewind();
        }
        else if (PlaysOnEnable && !IsPlaying)
        {
            Play();
        }
    }

    // Late, so that a burst appears where this frame's updates have put the emitter.
    protected override void LateUpdate()
    {
        if (!IsPaused)
        {
            Advance();
        }
    }

    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;

    private static T AnyOf<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];

    private void Advance()
    {
        if (IsEmitting)
        {
            for (_owed += recipe.PerSecond * Time.Delta; _owed >= 1; _owed--)
            {
                Emit();
            }

            _elapsed += Time.Delta;
            IsEmitting = recipe.PerSecond > 0 && _elapsed < recipe.Duration;
        }

        Rect? extent = null;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += Time.Delta;
            particle.Velocity += (recipe.Gravity - (particle.Velocity * recipe.Drag)) * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
            particle.Angle += particle.Spin * Time.Delta;
            var reach = particle.Frame.Bounds.Size.Length() * particle.Scale * MathF.Max(recipe.Growth, 1);
            var area = Rect.Around(particle.Position, new Vector2(2 * reach));
            extent = extent?.Union(area) ?? area;
        }

        _extent = extent ?? default;
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit()
    {
        if (Count >= recipe.MaxParticles || _collection[AnyOf(recipe.Sprites)] is not { } frame)
        {
            return;
        }

        var toParticles = recipe.InWorldSpace ? Node.LocalToPlane : Matrix3x2.Identity;
        var spot = new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * recipe.Area;
        var velocity = Vector2.UnitX.Rotated(recipe.Direction.Draw()) * recipe.Speed.Draw();
        _particles.Add(
            new Particle
            {
                Frame = frame,
                Color = AnyOf(recipe.Colors),
                Position = Vector2.Transform(spot, toParticles),
                Velocity = Vector2.TransformNormal(velocity, toParticles),
                Scale = recipe.Scale.Draw(),
                Angle = recipe.Angle.Draw(),
                Spin = recipe.Spin.Draw(),
                Lifetime = recipe.Lifetime.Draw(),
            }
        );
    }
}
