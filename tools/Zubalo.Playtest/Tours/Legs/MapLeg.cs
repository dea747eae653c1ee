/*
 * Shows the chart twice: with a veteran whose save is arranged to bring up the markers, then with
 * a modest player who meets locked islands and ship offers. The second grows by being given ships
 * between clicks, so the order of the islands matters.
 */
using Zubalo.Game.Shrine;
using Zubalo.Playtest.Presets;

namespace Zubalo.Playtest.Tours;

/// <summary>The whole chart with its markers, a locked island and the offer of a boat.</summary>
public sealed class MapLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using (var veteran = Player.OnMap(WithEveryMarker, options))
        {
            veteran.Wait(1.5f).Screenshot("west");
            veteran.ScrollTo(ISLANDS.ISLAND_DINO).Screenshot("middle");
            veteran.ScrollTo(ISLANDS.ISLAND_DRAGON).Screenshot("further");
            veteran.ScrollTo(ISLANDS.ISLAND_MOREAU).Screenshot("east");
            // Changed while the map is running, so the shrine is scrolled to afterwards to show
            // the reward.
            veteran.Data.dailyQuestState = (int)OrderState.Filled;
            veteran.ScrollTo(ISLANDS.ISLAND_SUSHISHRINE).Screenshot("shrine-reward");
        }

        using var player = Player.OnMap(data => data.numplay = data.summaryvisit = 5, options);
        player.OpenIsland(ISLANDS.ISLAND_COVE).Wait(0.6f).Screenshot("locked").Click("OK");
        player.OpenIsland(ISLANDS.ISLAND_DINO).Wait(0.6f).Screenshot("time-machine").Click("CANCEL");
        // Each ship given here moves the player on to the next island's offer, without playing for
        // the money.
        PreparedSaves.Own(player.Data, UPGRADES.E_SHIP_FLOATINGRESTO);
        player.OpenIsland(ISLANDS.ISLAND_PIXIE).Click("BUY").Wait(0.3f).Screenshot("too-poor").Click("CANCEL");
        PreparedSaves.Own(player.Data, UPGRADES.E_SHIP_PIXIEBOAT);
        player.OpenIsland(ISLANDS.ISLAND_MOREAU).Wait(0.6f).Screenshot("scientist-ship");
    }

    private static void WithEveryMarker(GameData data)
    {
        // Must come first, so that the lines below override the rich save and aren't overwritten
        // by it.
        PreparedSaves.Rich(data);
        data.venueVisitCount[(int)VENUES.VENUES_POSEIDON] = 0;
        data.buildingStartBuildTime[0] = 1;
    }
}
