namespace Zubalo.Game.Sea;

/// <summary>A flying piece of a chest or a bomb, which is not pooled.</summary>
public sealed class NPFlyingGiblet : Component, IGiblet
{
    private readonly Tumbling _motion = new();

    public Sprite Sprite => Node.Get<Sprite>();

    public void Set(Vector3 position, Vector2 velocity, float angle, float spin) =>
        _motion.Begin(Node, position, velocity, angle, spin);

    protected override void Update()
    {
        if (!_motion.Advance(Node))
        {
            Node.Destroy();
        }
    }
}
