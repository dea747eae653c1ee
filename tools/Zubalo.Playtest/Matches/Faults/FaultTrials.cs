namespace Zubalo.Playtest.Matches.Faults;

/// <summary>
/// Every fault in every phase of each kind of match asked for, on one server, with a table of what came of it; then
/// games that stop reading, beside newcomers.
/// </summary>
internal static class FaultTrials
{
    /// <summary>The few that a quick check plays: one of each fault, where it hurts most.</summary>
    private static readonly (MatchPhase Phase, MatchFault Fault)[] Short =
    [
        (MatchPhase.Waiting, MatchFault.OtherClosed),
        (MatchPhase.Countdown, MatchFault.OtherKilled),
        (MatchPhase.Play, MatchFault.OtherKilled),
        (MatchPhase.Play, MatchFault.CutShort),
        (MatchPhase.CastSummary, MatchFault.ServerRestarted),
        (MatchPhase.MissionWindow, MatchFault.OtherLate),
        (MatchPhase.Play, MatchFault.OtherLies),
        (MatchPhase.ReplayWait, MatchFault.OtherLies),
        (MatchPhase.Play, MatchFault.OwnLiesAsMaster),
        (MatchPhase.Result, MatchFault.OtherClosed),
    ];

    /// <summary>The quick check's on a server for each game: the servers' deaths where they hurt most.</summary>
    private static readonly (MatchPhase Phase, MatchFault Fault)[] ShortOnTwo =
    [
        (MatchPhase.Waiting, MatchFault.RoomServerKilled),
        (MatchPhase.Play, MatchFault.RoomServerKilled),
        (MatchPhase.ReplayWait, MatchFault.RoomServerKilled),
        (MatchPhase.Confirming, MatchFault.OwnServerKilled),
        (MatchPhase.Play, MatchFault.OwnServerKilled),
        (MatchPhase.Play, MatchFault.RedisStopped),
    ];

    /// <summary>The faults that need a server for each game, and the one that needs both games on one.</summary>
    private static bool Fits(MatchFault fault, bool two) =>
        fault switch
        {
            MatchFault.RoomServerKilled or MatchFault.OwnServerKilled or MatchFault.RedisStopped => two,
            MatchFault.ServerRestarted => !two,
            _ => true,
        };

    /// <returns>0 when every trial ended as it should, 1 otherwise.</returns>
    /// <param name="servers">1 for both games on one server; 2 for a server for each, the two one cluster.</param>
    public static int Run(IReadOnlyList<TrialMode> modes, bool quick, int servers, TextWriter report)
    {
        using var server = new TrialServers(servers);
        var two = server.AreTwo;
        var cases = quick
            ? two
                ? ShortOnTwo
                : Short
            :
            [
                .. Enum.GetValues<MatchPhase>()
                    .SelectMany(phase =>
                        Enum.GetValues<MatchFault>().Where(fault => Fits(fault, two)).Select(fault => (phase, fault))
                    ),
            ];
        var results = new List<(TrialMode Mode, MatchPhase Phase, MatchFault Fault, TrialResult Result)>();
        // A flood of connections and games that stop reading try one server's limits and sends, which the set on
        // one server plays.
        var flood = two ? null : new ConnectionFlood(server.Own, report).Run();
        if (flood is not null)
        {
            Tell(report, flood, flood.Faults.Count > 0 ? "FAILED" : "held");
        }

        foreach (var mode in modes)
        {
            foreach (var (phase, fault) in cases)
            {
                var result = new FaultTrial(server, mode, phase, fault, quick).Run();
                results.Add((mode, phase, fault, result));
                Tell(report, result, Cell(result));
            }
        }

        foreach (var mode in modes)
        {
            report.WriteLine($"\n{mode.Name}: this game / the other (the room's master)");
            var faults = cases.Select(one => one.Fault).Distinct().Order().ToList();
            report.WriteLine($"| phase | {string.Join(" | ", faults)} |");
            report.WriteLine($"|---|{string.Concat(faults.Select(_ => "---|"))}");
            foreach (var phase in cases.Select(one => one.Phase).Distinct().Order())
            {
                var cells = faults.Select(fault =>
                    results.FirstOrDefault(one => one.Mode == mode && one.Phase == phase && one.Fault == fault)
                        is { Result: { } result }
                        ? Cell(result)
                        : ""
                );
                report.WriteLine($"| {phase} | {string.Join(" | ", cells)} |");
            }
        }

        var (lines, slow) = two ? ([], []) : new SlowReaders(server.Own).Run();
        report.WriteLine();
        foreach (var line in lines)
        {
            report.WriteLine($"faults: slow readers: {line}");
        }

        foreach (var found in slow)
        {
            report.WriteLine($"  FAULT {found}");
        }

        var failed =
            results.Count(one => one.Result.Faults.Count > 0)
            + (slow.Count > 0 ? 1 : 0)
            + (flood?.Faults.Count > 0 ? 1 : 0);
        var trials = results.Count + (two ? 0 : 2);
        report.WriteLine($"\nfaults: {trials - failed} of {trials} trials ended well");
        return failed == 0 ? 0 : 1;
    }

    private static void Tell(TextWriter report, TrialResult result, string outcome)
    {
        var wayOut = result.OwnOut is null
            ? ""
            : $"; a way out {Seconds(result.OwnOut)} / {Seconds(result.OtherOut)} after the fault";
        var figures = result.Figures is null ? "" : $"; {result.Figures}";
        report.WriteLine($"faults: {result.Name}: {outcome} ({result.Took.TotalSeconds:0} s{wayOut}{figures})");
        foreach (var found in result.Faults)
        {
            report.WriteLine($"  FAULT {found.ReplaceLineEndings("\n    ")}");
        }
    }

    private static string Seconds(TimeSpan? time) => time is { } taken ? $"{taken.TotalSeconds:0.0} s" : "none";

    private static string Cell(TrialResult result) =>
        $"{result.Own?.ToString() ?? "?"} / {result.Other?.ToString() ?? "?"}{(result.Faults.Count > 0 ? " FAILED" : "")}";
}
