namespace Zubalo.Game.Sea;

/// <summary>A sinking piece of a chest or an artefact, which is not pooled.</summary>
public sealed class NPUnderwaterGiblet : Component, IGiblet
{
    private readonly Sinking _motion = new();

    public Sprite Sprite => field ??= Node.Get<Sprite>();

    public void Set(Vector3 position, Vector2 velocity, float angle, float spin) =>
        _motion.Begin(Sprite, position, velocity, angle, spin);

    protected override void Update()
    {
        if (!_motion.Advance(Sprite))
        {
            Node.Destroy();
        }
    }
}
