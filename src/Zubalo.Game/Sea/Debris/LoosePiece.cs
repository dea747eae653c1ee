namespace Zubalo.Game.Sea;

/// <summary>A piece of a chest, a bomb or an artefact, which is not pooled and goes once spent.</summary>
public abstract class LoosePiece : Component, IGiblet
{
    private readonly IPieceMotion _motion;

    private protected LoosePiece(IPieceMotion motion) => _motion = motion;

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
