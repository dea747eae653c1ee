namespace Zubalo.Game.Sea;

/// <summary>How a collected find is shown off: it swells for a second, then fades.</summary>
internal static class Showcase
{
    public const float QuickFade = 0.3f;
    public const float SwellSeconds = 1;

    private const float Swell = 0.2f;
    private const float Glide = 0.15f;

    /// <summary>The part of the view that it glides into: below the banner, and clear of the edges.</summary>
    private static readonly Rect Spotlight = new(0.2f, 0.15f, 0.6f, 0.5f);

    /// <summary>Poses a find as it is some seconds after it was collected; true once it has faded.</summary>
    public static bool Pose(Sprite find, Rect view, float seconds, float fadeSeconds)
    {
        var (spotlight, position) = (view.Part(Spotlight), find.Node.Position);
        var goal = Vector2.Clamp(position.XY, spotlight.Min, spotlight.Max);
        find.Node.Position = Vector2.Lerp(position.XY, goal, Glide).WithZ(position.Z);
        var scale = 1 + (seconds < SwellSeconds ? Swell * float.SinPi(seconds / SwellSeconds) : 0);
        find.Node.LocalScale = new Vector3(scale, scale, 1);
        find.Alpha = 1 - Ease.CubicEaseOut.At((seconds - SwellSeconds) / fadeSeconds);
        return seconds >= SwellSeconds + fadeSeconds;
    }
}
