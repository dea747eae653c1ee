namespace Zubalo.Game.Sea;

/// <summary>A pooled half of a fish, which bleeds as it goes.</summary>
public abstract class FishGiblet : PrecachableObject, IGiblet, IPausable
{
    private bool _isInUse;

    public Sprite Sprite => field ??= Node.Get<Sprite>();
    public override bool isActive => _isInUse;

    public abstract void Set(Vector3 position, Vector2 velocity, float angle, float spin);

    public override void OnReusedFromPrecache() => _isInUse = Enabled = true;

    public override void OnReturnToPrecache() => _isInUse = false;
}
