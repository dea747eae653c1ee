/*
 * Logs events through the analytics manager and reads back the journal in the game's data folder,
 * checking what each sink receives and how large the journal may grow.
 */
using System.Text.Json.Nodes;

namespace Zubalo.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void OnlyTheServiceSinkTypesItsParameters()
    {
        using var player = ServicePlayers.Start();

        AnalyticsManager.Instance.LogEvent(
            "evt",
            1,
            new()
            {
                ["a"] = 0.1f,
                ["b"] = 7,
                ["c"] = true,
            }
        );
        // The start lies 2.5 seconds before the game clock, which gives the exact timeSpent of 2.5
        // expected below.
        AnalyticsManager.Instance.LogFishingResult(ISLANDS.ISLAND_DINO, 500, 0, Clock.Now.AddSeconds(-2.5));

        // Each event gives a service line and then an engine line. Numbers look alike in both,
        // while the boolean is the text "True" for the service and a real boolean for the engine.
        Assert.Equal(
            [
                """service evt {"a":0.1,"b":7,"c":"True"}""",
                """engine evt {"a":0.1,"b":7,"c":true}""",
                """service evt_fishing_island_dino_500m {"depthReached":0,"timeSpent":2.5}""",
                """engine evt_fishing_island_dino_500m {"depthReached":0,"timeSpent":2.5}""",
            ],
            File.ReadLines(Path.Join(player.World.Services.DataFolder, AnalyticsJournal.FileName))
                .Select(text => JsonNode.Parse(text)!)
                .Select(line => $"{line["sink"]} {line["event"]} {line["parameters"]!.ToJsonString()}")
        );
    }

    [Fact]
    public void TheJournalStaysBounded()
    {
        using var player = ServicePlayers.Start();

        // Forty names of a tenth of the limit come to about four times MaxBytes, so the limit is
        // passed several times, yet the files together may hold at most twice MaxBytes.
        for (var i = 0; i < 40; i++)
        {
            AnalyticsManager.Instance.LogEvent(new('x', AnalyticsJournal.MaxBytes / 10));
        }

        var files = new DirectoryInfo(player.World.Services.DataFolder).GetFiles("analytics*");
        Assert.InRange(files.Sum(file => file.Length), 1, 2 * AnalyticsJournal.MaxBytes);
    }
}
