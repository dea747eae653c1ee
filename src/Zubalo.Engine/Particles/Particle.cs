/*
 * ParticleEmitter advances these in place, by reference, within its list.
 */
namespace Zubalo.Engine.Particles;

/// <summary>One speck in flight.</summary>
internal struct Particle
{
    public SpriteFrame Frame;
    public Color Color;
    /// <summary>
    /// In the node's space unless the recipe sets InWorldSpace.
    /// </summary>
    public Vector2 Position;
    public Vector2 Velocity;
    public float Scale;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
