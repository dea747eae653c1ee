using System.Globalization;

namespace Zubalo.RoomsBench;

/// <summary>How far the benchmark may go: it stops at whichever bound it meets first.</summary>
internal sealed record Limits(int MaxMatches, TimeSpan StepLength, TimeSpan TotalTime)
{
    private const string Usage = "Usage: Zubalo.RoomsBench [--max-matches N] [--step-seconds S] [--minutes M]";

    public static Limits Parse(string[] args)
    {
        var limits = new Limits(2_000, TimeSpan.FromSeconds(10), TimeSpan.FromMinutes(5));
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            limits = args[i] switch
            {
                "--max-matches" => limits with { MaxMatches = value },
                "--step-seconds" => limits with { StepLength = TimeSpan.FromSeconds(value) },
                "--minutes" => limits with { TotalTime = TimeSpan.FromMinutes(value) },
                _ => throw new ArgumentException(Usage),
            };
        }
        return args.Length % 2 == 0 ? limits : throw new ArgumentException(Usage);
    }
}
