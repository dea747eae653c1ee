/*
 * Starts a fresh map for each announcement, with a loopback server for the version, island and
 * mission news. IntroduceEvents needs no server of its own: it forces each season through the
 * session and opens its card, on a clock fixed by Walk so that the pictures don't depend on the
 * day.
 */
namespace Zubalo.Playtest.Tours;

/// <summary>What the map announces once the server has answered.</summary>
public sealed class MapNewsLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using (var server = LoopbackServer.For(options, new() { OnlineVersion = "6.0" }))
        {
            using var player = Player.OnMap(
                data => (data.numplay, data.lastIslandPromo) = (2, ISLANDS.ISLAND_UNKNOWN),
                options with
                {
                    Server = server.NewAccount(),
                }
            );
            // The announcements queue up, so the version dialog must be dismissed before the
            // island's can be seen.
            player.Sees("NEW VERSION").Wait(0.6f).Screenshot("version").Click("OK");
            player.Sees("NEW ISLAND").Wait(0.6f).Screenshot("moreau");
        }

        using (var server = LoopbackServer.For(options))
        {
            using var player = Player.OnMap(
                data => data.dailyMissionGenerated = 0,
                options with
                {
                    Server = server.NewAccount(),
                }
            );
            player.Sees("GOT IT").Wait(0.8f).Screenshot("missions");
        }

        IntroduceEvents(options with { StartTime = new(2026, 12, 25, 12, 0, 0, TimeSpan.Zero) });
    }

    private static void IntroduceEvents(PlayerOptions options)
    {
        // SE_TOTAL is the exclusive end, so a season added before it is toured as well. The lambda
        // captures the loop variable itself, so Prepare has to run before the next step.
        for (var season = SE_TYPE.SE_HALLOWEEN; season < SE_TYPE.SE_TOTAL; season++)
        {
            using var player = Player.Start(
                new() { Place = Places.WorldMap, Prepare = _ => GameSession.Instance.SetSpecialEvent(season) },
                options
            );
            player.Click("EventCard").Wait(0.8f).Screenshot(season.Key());
            // Only some cards have a second page; the others end with their first picture.
            if (player.CanClick("next"))
            {
                player.Click("next").Screenshot("second-page").Click("OK").Wait(1).Screenshot("twelve-days");
            }
        }
    }
}
