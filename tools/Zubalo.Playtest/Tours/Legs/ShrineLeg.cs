/*
 * Takes one sushi order through its life, from offer to countdown, by handing fish straight to
 * ShrineOrder between visits. A day is then added to the clock and the known fish are cleared to
 * picture the shrine with no order.
 */
using Zubalo.Game.Shrine;

namespace Zubalo.Playtest.Tours.Legs;

/// <summary>The sushi shrine: an order offered, under way, filled and paid, then the countdown, and a day with no order.</summary>
public sealed class ShrineLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = Player.OnMap(PreparedSaves.Rich, options);
        Visit(player, "offered").Click("ACCEPT");

        // Whole-number division leaves the order partly filled: the first line gets its full
        // count, the second half and the third a third, so a count of 5 on the second line gives
        // 2.
        Deliver(ShrineOrder.Objectives.Select((line, index) => line with { Count = line.Count / (index + 1) }));
        Visit(player, "accepted").Click("GIVE UP").Wait(0.7f).Screenshot("giving-up").Click("KEEP IT").Click("close");

        Deliver(ShrineOrder.Objectives);
        Visit(player, "filled").Click("CLAIM").Wait(0.6f).Screenshot("paid").Wait(2);
        Visit(player, "countdown").Click("OK");

        player.Clock.Now += TimeSpan.FromDays(1);
        // Each entry becomes 0 while the length of the list stays the same.
        player.Wait(1).Data.fishopedia = [.. player.Data.fishopedia.Select(_ => default(int))];
        player.Find<Game.Map.Worldmap_Logic>().OpenSushiShrine();
        player.Wait(0.8f).Screenshot("no-order");
    }

    private static Player Visit(Player player, string picture) =>
        player.OpenIsland(ISLANDS.ISLAND_SUSHISHRINE).Wait(0.8f).Screenshot(picture);

    private static void Deliver(IEnumerable<Objective> catches)
    {
        foreach (var fish in catches.SelectMany(line => Enumerable.Repeat(line.Fish, line.Count)))
        {
            ShrineOrder.Deliver(fish);
        }
    }
}
