/*
 * Photographs the treasure room and then the trophy room, with one player and one save for both.
 * Collect prepares that save, using remainders of each entry's number to mix missing, new and
 * viewed entries in a way that is the same on every run.
 */
using Zubalo.Game.Collections;
using Zubalo.Playtest.Presets;

namespace Zubalo.Playtest.Tours;

/// <summary>The treasure room and the trophy room of a player who has found two things in three.</summary>
public sealed class CollectionsLeg : ITourLeg
{
    private const float Slide = 0.6f;

    public void Walk(PlayerOptions options)
    {
        using var player = Venues.Enter(TreasureRoomLayout.Create, Collect, options);
        player.Screenshot("treasures").Wheel(-40).Wait(Slide).Click("Legendary").Wheel(-40).Wait(1);
        player.Screenshot("legendary").Click("BACK").Wait(Slide);

        player
            .Visit(TrophyRoomLayout.Create)
            .Screenshot("islands")
            .Click("Tranquil")
            .Wait(Slide)
            .Screenshot("shallows");
        player.Wheel(-24).Wait(Slide).Screenshot("depths").Wheel(-80).Wait(Slide);
        player.Click("Special Events").Wheel(-4).Wait(Slide).Screenshot("seasonal");
        player.Click("hint").Wait(Slide).Screenshot("hint");
    }

    private static void Collect(GameData data)
    {
        // Comes first because it marks some fish as viewed, which the loop below then overwrites.
        PreparedSaves.Rich(data);
        for (var fish = 0; fish < (int)FISHES.POSEIDONRUINS; fish++)
        {
            // The order of the tests matters: 7 is new and 8 never caught, but 14 is never caught
            // too, since its remainder by 3 is 2.
            data.fishopedia[fish] =
                fish % 3 == 2 ? GameData.FishNeverCaught
                : fish % 7 == 0 ? GameData.FishNew
                : GameData.FishViewed;
        }

        for (var treasure = TREASURES.T_KINGSCROWN; treasure <= TREASURES.T_DAY12; treasure++)
        {
            // Multiples of three are passed over, so a multiple of 21 isn't added as new.
            if ((int)treasure % 3 != 0)
            {
                data.AddTreasure(treasure);
                data.SetTreasureState(treasure, (int)treasure % 7 == 0 ? TREASURESTATE.NEW : TREASURESTATE.VIEWED);
            }
        }
    }
}
