using System.CommandLine;

namespace Zubalo.Playtest.Trials;

/// <summary>Plays run after run in one game, by way of the map, its venues and the village, and watches the memory.</summary>
internal static class SoakCommand
{
    private const float DiveMetres = 15;
    private const double Megabyte = 1024 * 1024;

    /// <summary>Over the second half of the runs; in the first, caches and bounded logs are still filling.</summary>
    private const double MostGrowthMegabytes = 1;

    private static readonly string[] VenueButtons = ["SHOP", "FUEL", "TROPHIES", "TREASURES"];

    public static Command Create()
    {
        var runs = Trial.Number("--runs", 200, "How many runs to play.");
        var command = new Command("soak", "Plays many runs in one process, and fails if memory grows.") { runs };
        command.SetAction(parsed => Trial.Passes("soak", () => Run(parsed.GetValue(runs))) ? 0 : 1);
        return command;
    }

    private static void Run(int runs)
    {
        using var player = Player.OnMap(PreparedSaves.Rich);
        var islands = ShopLists.Islands.Where(player.Data.HasAccess).ToList();
        var heap = new List<double>();
        for (var run = 1; run <= runs; run++)
        {
            PlayRound(player, islands[run % islands.Count], VenueButtons[run % VenueButtons.Length]);
            heap.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
            if (run % 10 == 0)
            {
                Console.WriteLine(
                    $"run {run}: heap {heap[^1]:F2} MB, process {Environment.WorkingSet / Megabyte:F0} MB"
                );
            }
        }

        // The heap differs a little with the venue last visited, so like is compared with like.
        double LeastBefore(int run) => heap.Take(run).TakeLast(VenueButtons.Length).Min();
        var growth = LeastBefore(runs) - LeastBefore((runs + 1) / 2);
        Console.WriteLine($"The heap grew by {growth:F2} MB in the second half");
        if (growth > MostGrowthMegabytes)
        {
            throw new PlaytestException("The memory is not flat.");
        }
    }

    private static void PlayRound(Player player, ISLANDS island, string venue)
    {
        new Angler(player.SailTo(island)).Cast().Dodge(DiveMetres).Hook().Slice().AwaitSummary().LeaveSummary("MAP");
        player.ReachesMap();
        player
            .SailTo(ISLANDS.ISLAND_VILLAGE)
            .DismissNotices(until: () => player.CanClick("BACK"))
            .Click("BACK")
            .ReachesMap();
        player.ReachesChart().Click(venue).Click("BACK").ReachesChart();
    }
}
