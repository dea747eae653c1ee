namespace Zubalo.Game.Sea;

/// <summary>Smoothly reverses the speed of something that has crossed a bound along one axis.</summary>
internal struct SideTurn
{
    private float _target;

    public readonly bool IsTurning => _target != 0;

    /// <summary>The speed after this frame. A reversal takes 2 / <paramref name="rate"/> seconds and ignores the bounds.</summary>
    public float Steer(float speed, float position, float min, float max, float rate)
    {
        if (IsTurning)
        {
            speed += Time.Delta * rate * _target;
            if (MathF.Abs(speed) > MathF.Abs(_target))
            {
                (speed, _target) = (_target, 0);
            }
        }
        else if ((speed < 0 && position < min) || (speed > 0 && position > max))
        {
            _target = -speed;
        }
        return speed;
    }
}
