/*
 * Brings up the later lessons by preparing saves that meet their conditions, each in a player of
 * its own. Read handles those that appear on arrival; the chest lesson needs a real catch, and the
 * shrine's story is clicked through page by page.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using static Zubalo.Game.Tables.ISLANDS;

namespace Zubalo.Playtest.Tours.Legs;

/// <summary>The lessons that come after the first run, and the story of the shrine.</summary>
public sealed class LessonsLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        Read("second-run", ISLAND_TRANQUIL, data => data.numplay = 1);
        Read("relics", ISLAND_DRAGON, data => data.dragonShrineFishingCount = 2);
        Read("dragons", ISLAND_DRAGON, FindThreeRelics);
        Read("dragon-king", ISLAND_DRAGON, data => data.totalkills[(int)FISHES.FISH_ICEDRAGON] = 1);
        OpenTheFirstChest(options);
        TellTheStory(options);

        void Read(string name, ISLANDS island, Action<GameData> prepare)
        {
            using var player = Angler.Arrive(island, prepare, options);
            player.Sees("GOT IT").Wait(0.6f).Screenshot(name);
        }
    }

    private static void FindThreeRelics(GameData data)
    {
        // The earlier dragon lesson is marked before the relics are added, so that the one about
        // having three relics is the one to appear.
        data.showDragonTutor = 1;
        data.AddTreasure(TREASURES.T_DHELM);
        data.AddTreasure(TREASURES.T_DHELM + 1);
        data.AddTreasure(TREASURES.T_DIDOL);
    }

    private static void OpenTheFirstChest(PlayerOptions options)
    {
        using var player = Angler.Arrive(ISLAND_TRANQUIL, data => data.numplay = 2, options);
        var wasTaught = false;
        // Runs for each lesson met and overwrites both the picture and the flag, so wasTaught
        // tells whether the latest one mentioned a chest.
        var angler = new Angler(player)
        {
            ReadLesson = () => wasTaught = player.Screenshot("treasure").CanSee("chest"),
        };
        // The water is emptied before the chest goes in, which leaves the chest as the thing to
        // catch.
        var chest = angler.EmptyTheWater().PutChest(TREASURES.T_OLDBOOT, depth: 10);
        angler.Cast().Chase<TreasureChest>(until: () => !chest.isFree).Hook().Slice();
        player.WaitUntil(() => wasTaught);
    }

    private static void TellTheStory(PlayerOptions options)
    {
        using var player = Angler.Arrive(
            ISLAND_POSEIDON,
            data => data.RecordVenueVisit(VENUES.VENUES_POSEIDON),
            options
        );
        // Follows the game's state instead of a page count, so a longer story gives more pictures.
        for (var page = 1; player.Find<VI2RadaingLogic>().State == VI2RadaingLogic.States.OPENINGDIALOG; page++)
        {
            player.Wait(1).Screenshot($"story-{page}").Click(Screen.Size / 2);
        }

        player.Wait(1).Screenshot("after-the-story");
    }
}
