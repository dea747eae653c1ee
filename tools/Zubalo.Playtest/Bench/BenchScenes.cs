using Zubalo.Game.Fishing;
using Zubalo.Game.VillageLife;
using Zubalo.Playtest.Matches;

namespace Zubalo.Playtest.Bench;

/// <summary>Plays to each of the scenes that are timed, and records its frames.</summary>
internal sealed class BenchScenes(FrameMeter meter, PlayerOptions options)
{
    private const int FullHook = 50;
    private const int DiveMetres = 40;
    private const int LeastDescentFrames = 700;
    private const int MostDives = 20;
    private const int SurveyStepMetres = 100;
    private const int SurveyDepth = 1000;
    private const int MatchTop = 100;

    /// <summary>Deep enough to fill the hook on the way up, above the guardians of a versus match.</summary>
    private const int MatchDive = 400;

    /// <summary>From the click on an island until the hero can cast.</summary>
    public List<FrameCost> Voyage()
    {
        using var player = Player.OnMap(PreparedSaves.Rich, options).ScrollTo(ISLANDS.ISLAND_TRANQUIL).Wait(1);
        return meter.Record(() =>
            player
                .Click(ISLANDS.ISLAND_TRANQUIL.Key())
                .WaitUntil(() => player.World.Scenes.Find<VI2RadaingLogic>()?.State == VI2RadaingLogic.States.IDLE)
        );
    }

    /// <summary>The water and the depth, of all, with the most to draw.</summary>
    public static (ISLANDS Island, int Depth) FindBusiestWater() =>
        ShopLists.Islands.SelectMany(Survey).MaxBy(spot => spot.Vertices).Place;

    /// <summary>Descents through the forty metres round a depth. A bite ends one early, so it may take several.</summary>
    public List<FrameCost> Descent(ISLANDS island, int depth)
    {
        var (top, frames) = (depth - (DiveMetres / 2), new List<FrameCost>());
        for (var dive = 1; frames.Count < LeastDescentFrames; dive++)
        {
            if (dive > MostDives)
            {
                throw new PlaytestException($"No dive gets down to {depth} m.");
            }

            using var player = Angler.Arrive(island, Gear(island, top), OnDay(dive));
            var angler = new Angler(player).Cast().Await(RunPhase.Descent).Dodge(top);
            frames.AddRange(meter.Record(() => angler.Dodge(top + DiveMetres)));
        }

        return frames;
    }

    public List<FrameCost> Slashing(ISLANDS island)
    {
        using var player = Angler.Arrive(island, Gear(island, SurveyDepth), options);
        var angler = new Angler(player).Cast().Hook();
        return angler.Run.hookedList.Count >= FullHook
            ? meter.Record(() => angler.Slice())
            : throw new PlaytestException($"Only {angler.Run.hookedList.Count} fish were hooked.");
    }

    /// <summary>Forty metres of a cast in a match, from 100 m down, with both boats and the HUD of a match.</summary>
    public List<FrameCost> MatchDescent()
    {
        using var player = Player.Start(new() { Place = "", Island = ISLANDS.ISLAND_DEDEVEDO }, options);
        var angler = new OfflineMatch(player).Angler.Cast().Await(RunPhase.Descent).Dodge(MatchTop);
        return meter.Record(() => angler.Dodge(MatchTop + DiveMetres));
    }

    /// <summary>The slashing of a full hook in a match, filled on the way up from deep water.</summary>
    public List<FrameCost> MatchSlashing()
    {
        using var player = Player.Start(new() { Place = "", Island = ISLANDS.ISLAND_DEDEVEDO }, options);
        var match = new OfflineMatch(player);
        var angler = match.Angler.Cast().Dodge(MatchDive).Hook();
        var full = match.Run.Fishing.Gear.maxHookCount;
        return angler.Run.hookedList.Count >= full
            ? meter.Record(() => angler.Slice())
            : throw new PlaytestException(
                $"Only {angler.Run.hookedList.Count} of {full} fish were hooked in the match."
            );
    }

    /// <summary>The chart, at rest and scrolled from end to end and back.</summary>
    public List<FrameCost> Map()
    {
        using var player = Player.OnMap(PreparedSaves.Complete, options).Wait(1);
        return meter.Record(() =>
            player.Wait(2).ScrollTo(ISLANDS.ISLAND_MOREAU).Wait(2).ScrollTo(ISLANDS.ISLAND_TRANQUIL).Wait(2)
        );
    }

    /// <summary>A whole versus match as one of its two games sees it, from the launcher to the way out.</summary>
    public List<FrameCost> Match(LoopbackServer server) =>
        meter.Record(() => new VersusMatchPlay(server, options, options).Play());

    /// <summary>Every page of a finished village.</summary>
    public List<FrameCost> Village()
    {
        var launch = new GameLaunch { Place = Places.NinjaVillage, Prepare = PreparedSaves.Complete };
        using var player = Player.Start(launch, options).Wait(4);
        return meter.Record(() =>
        {
            for (var page = 1; page < VillageManager.totalPages; page++)
            {
                player.Wait(1).Click("next").Wait(1);
            }
        });
    }

    private static List<((ISLANDS, int) Place, int Vertices)> Survey(ISLANDS island)
    {
        using var sea = new BareStage(island);
        var (picture, spots) = (new DrawList(), new List<((ISLANDS, int), int)>());
        for (var depth = SurveyStepMetres; depth <= SurveyDepth; depth += SurveyStepMetres)
        {
            sea.LookAt(-depth).Wait(1).World.Draw(picture);
            spots.Add(((island, depth), picture.Vertices.Length));
        }

        return spots;
    }

    /// <summary>The game seeds its chances from the time of its start.</summary>
    private PlayerOptions OnDay(int day) => options with { StartTime = options.StartTime.AddDays(day) };

    private static Action<GameData> Gear(ISLANDS island, int weight) =>
        PreparedSaves.Equipped(
            island,
            line: int.MaxValue,
            weight,
            [
                UPGRADES.E_HOOK35,
                UPGRADES.E_HOOK50,
                UPGRADES.E_DEEPSEALANTERN,
                UPGRADES.E_DIAMONDDRILL,
                UPGRADES.E_KUSANAGI,
            ]
        ) + (data => data.extraFuel = 100_000);
}
