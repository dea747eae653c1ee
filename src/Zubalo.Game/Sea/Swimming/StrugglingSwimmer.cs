namespace Zubalo.Game.Sea;

/// <summary>Drags the hook down while it thrashes across the middle of the water, wider and slower each time.</summary>
internal sealed class StrugglingSwimmer(SwimStart start) : Swimmer(start)
{
    private const float SinkSpeed = 0.72f;
    private const float Growth = 1.2f;

    private float _swayStart;
    private float _swaySeconds = 0.5f;
    private float _amplitude = 1;
    private float _progress;

    public override int Facing => _progress < 0.5f ? 1 : -1;

    public override void Advance(float seconds)
    {
        _progress = MathF.Min((seconds - _swayStart) / _swaySeconds, 1);
        var x = -_amplitude * float.CosPi(2 * _progress);
        Position = Position with { X = x, Y = Position.Y - (SinkSpeed * Time.Delta) };
        if (_progress == 1)
        {
            _swayStart += _swaySeconds;
            _swaySeconds *= Growth;
            _amplitude *= Growth;
        }
    }
}
