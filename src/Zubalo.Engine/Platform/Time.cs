namespace Zubalo.Engine.Platform;

/// <summary>The current world's frame clock, in seconds.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every frame.</summary>
    public static float Delta => 1f / StepsPerSecond;

    public static long Frame => World.Current.Frame;

    /// <summary>Game time since the world began. It falls behind <see cref="Real"/> when the machine cannot keep up.</summary>
    public static float Now => (float)((double)Frame / StepsPerSecond);

    /// <summary>Wall time since the world began.</summary>
    public static float Real => (float)World.Current.Age.TotalSeconds;
}
