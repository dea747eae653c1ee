namespace Zubalo.Game.Core;

public static partial class Utility
{
    private static readonly string[] SibilantEndings = ["s", "sh", "ch", "x", "z"];

    /// <summary>The short form of a count: 9,999, then 10K to 9,999K, then 10M.</summary>
    public static string KiloFormat(long num) =>
        num switch
        {
            >= 10_000_000 => $"{num / 1_000_000:N0}M",
            >= 10_000 => $"{num / 1_000:N0}K",
            _ => $"{num:N0}",
        };

    /// <summary>Rounds to a multiple of <paramref name="denomination"/>, halves to the even multiple.</summary>
    public static int RoundTo(int number, int denomination) =>
        (int)MathF.Round((float)number / denomination) * denomination;

    public static string Pluralize(string word) =>
        word + (SibilantEndings.Any(ending => word.EndsWith(ending, StringComparison.Ordinal)) ? "es" : "s");
}
