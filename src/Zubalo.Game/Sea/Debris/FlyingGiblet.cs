namespace Zubalo.Game.Sea;

/// <summary>Half a fish, falling back to the sea.</summary>
public sealed class FlyingGiblet : FishGiblet
{
    private readonly Tumbling _motion = new();

    public override void Set(Vector3 position, Vector2 velocity, float angle, float spin) =>
        _motion.Begin(Node, position, velocity, angle, spin);

    protected override void Update()
    {
        if (!_motion.Advance(Node))
        {
            Resolve<IPrecacheSystem>().ReturnToPrecache(this);
        }
    }
}
