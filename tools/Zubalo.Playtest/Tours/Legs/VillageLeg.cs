/*
 * Pictures the village from two saves. FirstVisit starts with an early one and takes a single
 * house from its plot to its first income, delivering materials, adding money and moving the clock
 * by hand. Walk then opens a finished village and turns its pages.
 */
using Zubalo.Game.VillageLife;

namespace Zubalo.Playtest.Tours;

/// <summary>The village's lessons, a building in each state with its popup, and every page of a finished village.</summary>
public sealed class VillageLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        FirstVisit(options);
        using var player = Arrive(PreparedSaves.Complete, options);
        // Stops one short, because the last page has no next to click: with four pages the loop
        // pictures 1 to 3 and the line after it the fourth.
        for (var page = 1; page < VillageManager.totalPages; page++)
        {
            player.Screenshot($"page-{page}").Click("next").Wait(0.5f);
        }

        player.Screenshot("last-page");
        // The press is never released, so the picture catches the view halfway through a swipe.
        player.Press(new Vector2(100, 200)).MoveTo(new Vector2(420, 200), 0.3f).Screenshot("between-pages");
    }

    private static void FirstVisit(PlayerOptions options)
    {
        using var player = Arrive(PreparedSaves.Early, options);
        player.Screenshot("welcome").Click("Continue").Wait(1).Screenshot("first-plot");
        player.Click("B_HUMBLEHOUSE").Wait(1).Screenshot("materials").Click("START").Click("Continue");

        var material = new Building(BUILDINGS.B_HUMBLEHOUSE).Info.req[0];
        // Hands over the first material one piece at a time until its full count is in.
        for (var fish = 0; fish < material.total; fish++)
        {
            Construction.Deliver(material.item);
        }

        player.Wait(1).Screenshot("rising").Click("B_HUMBLEHOUSE").Wait(1).Screenshot("delivered");
        player.Click("STOP").Wait(1).Screenshot("stop").Click("KEEP IT").Click("CLOSE");
        // Another building is tried while the first is still under way, which is the refusal
        // pictured here.
        player.Click("B_RAMENYA").Wait(1).Screenshot("refused").Click("CLOSE");
        // BUY is clicked first without enough money for the refusal, then again once 5,000 has
        // been added.
        player.Click("finish B_HUMBLEHOUSE").Click("BUY").Wait(0.3f).Screenshot("too-dear");
        player.Data.money += 5_000;
        player.Click("BUY").Wait(0.6f).Screenshot("built").Wait(1);

        player.Clock.Now += TimeSpan.FromMinutes(25);
        player.Click("B_HUMBLEHOUSE").Wait(1).Screenshot("waiting").Click("CLOSE");
        // With the 25 minutes before, the clock now stands 85 minutes further on than the game has
        // really run.
        player.Clock.Now += TimeSpan.FromHours(1);
        player.Wait(61).Screenshot("income").Click("B_HUMBLEHOUSE").Wait(0.35f).Screenshot("collected");
    }

    private static Player Arrive(Action<GameData> save, PlayerOptions options) =>
        Player.Start(new GameLaunch { Place = Places.NinjaVillage, Prepare = save }, options).Wait(4);
}
