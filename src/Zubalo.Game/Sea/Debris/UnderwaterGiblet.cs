namespace Zubalo.Game.Sea;

/// <summary>Half a fish, sinking out of sight.</summary>
public sealed class UnderwaterGiblet : FishGiblet
{
    private readonly Sinking _motion = new();

    public override void Set(Vector3 position, Vector2 velocity, float angle, float spin) =>
        _motion.Begin(Sprite, position, velocity, angle, spin);

    protected override void Update()
    {
        if (!_motion.Advance(Sprite))
        {
            Resolve<IPrecacheSystem>().ReturnToPrecache(this);
        }
    }
}
