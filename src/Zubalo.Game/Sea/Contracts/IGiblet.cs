namespace Zubalo.Game.Sea;

/// <summary>A piece of something that was cut or broken.</summary>
public interface IGiblet
{
    Node Node { get; }
    Sprite Sprite { get; }

    /// <summary>Sets it going from a position, at an angle in degrees and a spin in degrees per second.</summary>
    void Set(Vector3 position, Vector2 velocity, float angle, float spin);
}
