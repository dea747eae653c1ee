using System.Globalization;

namespace Zubalo.Game.Core;

public static partial class Utility
{
    private static readonly string[] SibilantEndings = ["s", "sh", "ch", "x", "z"];

    /// <summary>The short form of a count: 9,999, then 10K to 9,999K, then 10M.</summary>
    public static string KiloFormat(long num) =>
        num switch
        {
            >= 10_000_000 => WithSeparators(num / 1_000_000) + "M",
            >= 10_000 => WithSeparators(num / 1_000) + "K",
            _ => WithSeparators(num),
        };

    /// <summary>A count in full: 1,234,567.</summary>
    public static string WithSeparators(long num) => num.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Rounds to a multiple of <paramref name="denomination"/>, halves to the even multiple.</summary>
    public static int RoundTo(int number, int denomination) =>
        (int)MathF.Round((float)number / denomination) * denomination;

    public static string Pluralize(string word) =>
        word + (SibilantEndings.Any(ending => word.EndsWith(ending, StringComparison.Ordinal)) ? "es" : "s");
}
