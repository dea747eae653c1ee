using System.Globalization;

namespace Zubalo.RoomsBench;

/// <summary>How far the benchmark may go: it stops at whichever bound it meets first.</summary>
/// <param name="Servers">0 measures one server and then two.</param>
/// <param name="Processes">The least number of processes that the players are spread over; more when they do not fit.</param>
internal sealed record Limits(int MaxMatches, TimeSpan StepLength, TimeSpan TotalTime, int Servers, int Processes)
{
    private const string Usage =
        "Usage: Zubalo.RoomsBench [--max-matches N] [--step-seconds S] [--minutes M] [--servers 1|2] [--processes P]";

    /// <summary>Files that this process may hold open beyond its connections.</summary>
    private const int SpareFiles = 1_000;

    public static Limits Parse(string[] args)
    {
        var limits = new Limits(int.MaxValue, TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(10), 0, 4);
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            limits = args[i] switch
            {
                "--max-matches" => limits with { MaxMatches = value },
                "--step-seconds" => limits with { StepLength = TimeSpan.FromSeconds(value) },
                "--minutes" => limits with { TotalTime = TimeSpan.FromMinutes(value) },
                "--servers" when value is 1 or 2 => limits with { Servers = value },
                "--processes" when value > 0 => limits with { Processes = value },
                _ => throw new ArgumentException(Usage),
            };
        }

        return args.Length % 2 == 0 ? limits : throw new ArgumentException(Usage);
    }

    /// <summary>
    /// The most matches whose connections one process can hold: each is a socket, and the system's limit on open files
    /// (`ulimit -n`, which the runtime raises to its hard limit) bounds them. A server holds at most as many as this, or
    /// twice as many when each match has only one player on it.
    /// </summary>
    public static int MatchesThatFit()
    {
        var files = Zubalo.Server.OpenFiles.Limit() ?? long.MaxValue;
        return (int)Math.Min(int.MaxValue, Math.Max(0, files - SpareFiles) / 2);
    }
}
