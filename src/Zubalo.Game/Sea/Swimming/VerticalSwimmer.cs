/*
 * Keeps a climbing speed of its own in _rise and adds up y frame by frame, while the sway sets x
 * alone. Reaching the bottom starts a boost; reaching the top ends it, and stronger drag then
 * slows the climb until the fish sinks again.
 */
namespace Zubalo.Game.Sea;

/// <summary>Sinks to the bottom of its band, shoots up past the top and coasts, swaying all the while.</summary>
internal sealed class VerticalSwimmer(SwimStart start) : Swimmer(start)
{
    private const float SinkSpeed = 0.2f;
    private const float BoostSpeed = 2;
    private const float BoostDrag = 0.2f;
    private const float CoastDrag = 0.5f;
    private const float StallSpeed = 0.25f;

    private readonly Bobbing _sway = new(start.Position, SwayRadius, RandomSwaySpeed());
    private readonly float _bottom = start.Position.Y - Rng.Range(1f, 3f);
    private readonly float _top = start.Position.Y + Rng.Range(1f, 3f);
    private float _rise;
    private bool _isBoosting;

    public override void Advance(float seconds)
    {
        var y = Position.Y;
        if (_isBoosting || _rise > StallSpeed)
        {
            y += _rise * Time.Delta;
            // The floor of 0.2 lies under StallSpeed, so a coast can end. One that begins at 1.5
            // loses 0.5 a second and stalls after 2.5 seconds.
            _rise = MathF.Max(_rise - ((_isBoosting ? BoostDrag : CoastDrag) * Time.Delta), SinkSpeed);
        }
        else
        {
            y -= SinkSpeed * Time.Delta;
        }
        if (y >= _top)
        {
            _isBoosting = false;
        }
        else if (y <= _bottom)
        {
            (_isBoosting, _rise) = (true, BoostSpeed);
        }
        Position = _sway.Home with { X = _sway.Home.X + (SwayRadius * MathF.Sin(_sway.UpwardPhase(seconds))), Y = y };
    }
}
