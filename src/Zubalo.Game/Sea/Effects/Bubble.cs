namespace Zubalo.Game.Sea;

/// <summary>Rises, and fades near the surface or when it has come far enough. It then switches itself off for reuse.</summary>
public sealed class Bubble(Sprite sprite) : Component, IPausable
{
    public const float MediumVelocity = 1.5f;

    /// <summary>The height above which it fades.</summary>
    private const float SurfaceY = -5;
    private const float MaxDistance = 12;

    /// <summary>What is left of a push after a second: it loses a tenth every 20 ms.</summary>
    private static readonly float PushKeptPerSecond = MathF.Pow(0.9f, 50);

    private Vector3 _push;
    private float _floatVelocity;
    private float _riseLeft;

    /// <summary>Lets it go at a position in the world. Slow bubbles are small and pass behind the fish.</summary>
    public void Release(Vector2 position, float floatVelocity)
    {
        var isFar = floatVelocity <= 0.75f * MediumVelocity;
        (_floatVelocity, _push, _riseLeft) = (floatVelocity, Vector3.Zero, MaxDistance * Rng.Range(0.9f, 1.2f));
        sprite.Show(isFar ? "bubble_small" : "bubble");
        sprite.SortingOrder = isFar ? Stage.SORTORDER_BUBBLE_BACK : Stage.SORTORDER_BUBBLE_FRONT;
        sprite.Scale = new Vector2(Math.Clamp(floatVelocity / MediumVelocity, 0.3f, 1.2f));
        Node.Position = position.WithZ(1);
        Node.Active = Enabled = true;
        Fade();
    }

    /// <summary>A push in units per second, which dies away.</summary>
    public void AddForce(Vector3 force) => _push += force;

    protected override void Update()
    {
        _push *= MathF.Pow(PushKeptPerSecond, Time.Delta);
        _riseLeft -= _floatVelocity * Time.Delta;
        Node.LocalPosition += (_push + (Vector3.UnitY * _floatVelocity)) * Time.Delta;
        Fade();
        Node.Active = sprite.Alpha > 0;
    }

    private void Fade() => sprite.Alpha = Math.Clamp(1 - MathF.Max(Node.LocalY - SurfaceY, -_riseLeft), 0, 1);
}
