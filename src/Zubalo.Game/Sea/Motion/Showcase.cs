namespace Zubalo.Game.Sea;

/// <summary>How a collected find is shown off: it swells for a second, then fades.</summary>
internal static class Showcase
{
    public const float QuickFade = 0.3f;
    public const float SwellSeconds = 1;

    private const float Swell = 0.2f;

    /// <summary>Poses a find as it is some seconds after it was collected; true once it has faded.</summary>
    public static bool Pose(Sprite find, float seconds, float fadeSeconds)
    {
        var scale = 1 + (seconds < SwellSeconds ? Swell * float.SinPi(seconds / SwellSeconds) : 0);
        find.Node.LocalScale = new Vector3(scale, scale, 1);
        find.Alpha = 1 - Ease.CubicEaseOut.At((seconds - SwellSeconds) / fadeSeconds);
        return seconds >= SwellSeconds + fadeSeconds;
    }
}
