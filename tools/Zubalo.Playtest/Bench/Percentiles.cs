/*
 * Sorts the values and picks one of them by its rank, without interpolating.
 */
namespace Zubalo.Playtest.Bench;

/// <summary>Order statistics, by nearest rank.</summary>
internal static class Percentiles
{
    public static double Median(this IEnumerable<double> values) => At(0.5, values);

    public static double P99(this IEnumerable<double> values) => At(0.99, values);

    private static double At(double share, IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // Of five values the median is index ceil(2.5) - 1 = 2; of none, index -1 throws.
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }
}
