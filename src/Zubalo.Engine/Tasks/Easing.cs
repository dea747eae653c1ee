namespace Zubalo.Engine.Tasks;

/// <summary>Evaluates an <see cref="Ease"/>. Each family is defined by its ease-in; the other three are reflections of it.</summary>
public static class Easing
{
    private const int CurvesPerFamily = 4;
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The in-out curves are squeezed into half the time each way, so their swing is widened to match.</summary>
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float InOutElasticPeriod = ElasticPeriod * 1.5f;

    /// <summary>The progress at a fraction <paramref name="t"/> of the time, held at 0 before and at 1 after.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        var variant = ((int)ease - 1) % CurvesPerFamily;
        var family = ease - variant;
        return variant switch
        {
            0 => Out(family, t),
            1 => In(family, t),
            2 => t < 0.5f ? In(family, 2 * t, inOut: true) / 2 : 1 - (In(family, 2 - (2 * t), inOut: true) / 2),
            _ => t < 0.5f ? Out(family, 2 * t) / 2 : 0.5f + (In(family, (2 * t) - 1) / 2),
        };
    }

    /// <summary>The value at <paramref name="time"/> of a <paramref name="change"/> from <paramref name="start"/> over a duration.</summary>
    public static float At(this Ease ease, float time, float start, float change, float duration) =>
        start + (change * ease.At(duration > 0 ? time / duration : 1));

    private static float Out(Ease family, float t) => 1 - In(family, 1 - t);

    private static float In(Ease family, float t, bool inOut = false) =>
        family switch
        {
            Ease.QuadEaseOut => t * t,
            Ease.ExpoEaseOut => Exponential(t),
            Ease.CubicEaseOut => t * t * t,
            Ease.QuartEaseOut => t * t * t * t,
            Ease.QuintEaseOut => t * t * t * t * t,
            Ease.CircEaseOut => 1 - MathF.Sqrt(1 - (t * t)),
            Ease.SineEaseOut => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.ElasticEaseOut => Exponential(t)
                * MathF.Cos((1 - t) * MathF.Tau / (inOut ? InOutElasticPeriod : ElasticPeriod)),
            Ease.BounceEaseOut => 1 - Bounce(1 - t),
            _ => t * t * (t + ((inOut ? InOutOvershoot : Overshoot) * (t - 1))),
        };

    private static float Exponential(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    /// <summary>A fall and three bounces, each half as long and a quarter as high as the last.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - (halfLength * halfLength) + ((time - apex) * (time - apex));
    }
}
