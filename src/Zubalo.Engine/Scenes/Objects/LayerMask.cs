/*
 * Keeps one bit per layer, so joining, removing and testing sets are single bitwise operations.
 */
namespace Zubalo.Engine.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Layer 3 becomes 1 &lt;&lt; 3 = 8, the bit that Contains tests.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);
}
