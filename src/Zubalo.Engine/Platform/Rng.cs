namespace Zubalo.Engine.Platform;

/// <summary>The current world's random numbers.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static void Reseed(int seed) => World.Current.Random = new Random(seed ^ World.Current.Services.Seed);

    /// <summary>From <paramref name="from"/> towards <paramref name="until"/>, which is excluded. The bounds may be reversed or equal.</summary>
    public static int Range(int from, int until)
    {
        var offset = World.Current.Random.NextInt64(Math.Abs((long)until - from));
        return (int)(from <= until ? from + offset : from - offset);
    }

    /// <summary>Between two bounds, which may be reversed.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);
}
