namespace Zubalo.Game.Sea;

/// <summary>A sum of gold that pops up in a spray of coins.</summary>
public sealed class GoldGainFX(Label text, ParticleEmitter coins) : TimedEffect(LIFETIME)
{
    private const float LIFETIME = 1;
    private const float SHOWTIME = 0.3f;

    private float _fullScale;

    public bool Restart(Vector3 position, long value, float scale)
    {
        if (!Begin(position))
        {
            return false;
        }
        _fullScale = scale;
        text.SetNumber(value, prefix: "+", suffix: "~");
        coins.Node.LocalScale = new Vector3(scale);
        // What is cut at the edge of the screen would have its sum cut off.
        var reach = MathF.Max(IStage.Screen_Right - (text.LocalBounds.Width * scale / 2), 0);
        Node.Position = position with { X = Math.Clamp(position.X, -reach, reach) };
        return true;
    }

    protected override void Pose(float seconds) =>
        text.Node.LocalScale = new Vector3(_fullScale * Ease.CubicEaseIn.At(seconds / SHOWTIME));
}
