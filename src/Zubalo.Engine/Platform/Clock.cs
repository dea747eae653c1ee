namespace Zubalo.Engine.Platform;

/// <summary>The calendar time of the machine that the current world runs on.</summary>
public static class Clock
{
    public static DateTime UtcNow => World.Current.Services.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => UtcNow.ToLocalTime();
}
