namespace Zubalo.Game.Sea;

/// <summary>Blooms where a fish was cut, then fades.</summary>
public sealed class BloodSplat(Sprite sprite) : TimedEffect(GrowSeconds + FadeSeconds), IPausable
{
    private const float GrowSeconds = 0.4f;
    private const float FadeSeconds = 1.3f;

    private static readonly string[] SplatNames = ["splat1", "splat2", "splat3"];

    public bool Restart(Vector3 position)
    {
        if (!Begin(position))
        {
            return false;
        }
        sprite.Show(Utility.RandomElement(SplatNames));
        Node.Angle = Rng.Range(0, 360);
        return true;
    }

    /// <summary>Stops it as it is. It counts as idle, and stays in sight until the pool hands it out again.</summary>
    public void Kill()
    {
        OnReturnToPrecache();
        Enabled = false;
    }

    protected override void Pose(float seconds)
    {
        sprite.Scale = new Vector2(Ease.ExpoEaseOut.At(seconds / GrowSeconds));
        sprite.Alpha = 1 - Ease.CubicEaseIn.At((seconds - GrowSeconds) / FadeSeconds);
    }
}
