namespace Zubalo.Game.Sea;

/// <summary>The flash that a stroke leaves on what it hit.</summary>
public sealed class SlashFX() : TimedEffect(LIFETIME), IPausable
{
    private const float LIFETIME = 0.1f;

    private static readonly Vector2 FullScale = new(1.75f, 1.2f);

    public bool Restart(Vector3 position, float angle)
    {
        if (!Begin(position))
        {
            return false;
        }
        Node.LocalScale = (FullScale * Rng.Range(0.5f, 1f)).WithZ(1);
        Node.Angle = angle;
        return true;
    }
}
