namespace Zubalo.Game.Sea;

/// <summary>Rocks a dead weight on the hook from one random tilt to the next.</summary>
internal sealed class HookSwing
{
    private float _from;
    private float _to;
    private float _startedAt;
    private float _duration;

    public void Begin() => Aim(from: 0, startedAt: 0);

    /// <summary>The tilt in degrees, some seconds after <see cref="Begin"/>.</summary>
    public float AngleAt(float seconds)
    {
        var angle = Ease.CubicEaseOut.At(seconds - _startedAt, _from, _to - _from, _duration);
        if (seconds - _startedAt >= _duration)
        {
            Aim(_to, _startedAt + _duration);
        }
        return angle;
    }

    private void Aim(float from, float startedAt) =>
        (_from, _to, _startedAt, _duration) = (from, Rng.Range(-15, 15), startedAt, Rng.Range(0.5f, 1.5f));
}
