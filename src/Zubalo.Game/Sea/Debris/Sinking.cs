namespace Zubalo.Game.Sea;

/// <summary>How a piece drifts down through the water and fades.</summary>
internal sealed class Sinking : IPieceMotion
{
    private const float Lifetime = 5;

    /// <summary>The share of its speed that it loses each second.</summary>
    private const float Drag = 0.5f;

    private static readonly Vector3 Gravity = new(0, -0.4f, 0);

    private Vector3 _velocity;
    private float _spin;
    private float _elapsed;

    public void Begin(Sprite piece, Vector3 position, Vector2 velocity, float angle, float spin)
    {
        (_velocity, _spin, _elapsed) = (velocity.WithZ(0), spin, 0);
        (piece.Node.LocalPosition, piece.Node.Angle, piece.Alpha) = (position, angle, 1);
    }

    /// <summary>False once it has faded.</summary>
    public bool Advance(Sprite piece)
    {
        var dt = Time.Delta;
        _elapsed += dt;
        piece.Node.LocalPosition += (_velocity * dt) + (Gravity * dt * dt / 2);
        _velocity = (_velocity + (Gravity * dt)) * (1 - (Drag * dt));
        piece.Node.Angle += _spin * dt;
        piece.Alpha = 1 - Ease.CubicEaseOut.At(_elapsed / Lifetime);
        return _elapsed < Lifetime;
    }
}
