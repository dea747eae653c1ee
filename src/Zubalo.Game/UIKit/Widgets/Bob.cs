namespace Zubalo.Game.UIKit;

/// <summary>Sways a node about the spot where it was placed.</summary>
public sealed class Bob : TimedWidget
{
    private Vector3 _rest;

    /// <summary>Half the swing, in world units.</summary>
    public Vector2 Amplitude { get; init; } = new(0, 0.05f);

    /// <summary>Half the rocking, in degrees; it runs a quarter of a cycle ahead of the swing.</summary>
    public float Tilt { get; init; }

    public float PeriodSeconds { get; init; } = 2;

    /// <summary>In cycles, so that neighbours need not move in step.</summary>
    public float Phase { get; init; }

    protected override void Start() => _rest = Node.LocalPosition;

    protected override void Show(float seconds)
    {
        var (sin, cos) = float.SinCosPi(2 * ((seconds / PeriodSeconds) + Phase));
        Node.LocalPosition = _rest + (Amplitude * sin).WithZ(0);
        if (Tilt != 0)
        {
            Node.Angle = Tilt * cos;
        }
    }
}
