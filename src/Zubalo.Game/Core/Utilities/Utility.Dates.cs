namespace Zubalo.Game.Core;

public static partial class Utility
{
    /// <summary>The UTC time of a Unix timestamp, to the millisecond; the nearest valid time if there is none.</summary>
    public static DateTime ConvertFromUnixTimestamp(double timestamp)
    {
        const long earliest = -62_135_596_800_000;
        const long latest = 253_402_300_799_999;
        var milliseconds = Math.Clamp((long)Math.Round(timestamp * 1000), earliest, latest);
        return DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime;
    }

    /// <summary>Whole seconds since 1970, rounded down. A time that is not UTC counts as local.</summary>
    public static double ConvertToUnixTimestamp(DateTime date) =>
        new DateTimeOffset(date.ToUniversalTime()).ToUnixTimeSeconds();

    /// <summary>Packs a calendar date: the day in bits 0-4, the month in bits 5-8, the year above.</summary>
    public static uint DateToUInt(DateTime date) => (uint)(date.Day | (date.Month << 5) | (date.Year << 9));

    public static DateTime UIntToDate(uint packed) =>
        new((int)packed >> 9, (int)(packed >> 5) & 0xF, (int)packed & 0x1F);
}
