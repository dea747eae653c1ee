namespace Zubalo.Game.Sea;

/// <summary>A pooled half of a fish, which bleeds as it goes, and goes back to its pool once spent.</summary>
public abstract class FishGiblet : PrecachableObject, IGiblet, IPausable
{
    private readonly IPieceMotion _motion;
    private bool _isInUse;

    private protected FishGiblet(IPieceMotion motion) => _motion = motion;

    public Sprite Sprite => field ??= Node.Get<Sprite>();
    public override bool isActive => _isInUse;

    public void Set(Vector3 position, Vector2 velocity, float angle, float spin) =>
        _motion.Begin(Sprite, position, velocity, angle, spin);

    public override void OnReusedFromPrecache() => _isInUse = Enabled = true;

    public override void OnReturnToPrecache() => _isInUse = false;

    protected override void Update()
    {
        if (!_motion.Advance(Sprite))
        {
            // By the name of its own pool: the typed form would look for one of this base class.
            Resolve<IPrecacheSystem>().ReturnToPrecache(GetType().Name, Node);
        }
    }
}
