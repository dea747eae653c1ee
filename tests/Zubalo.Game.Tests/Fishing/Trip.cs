using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Tables.ISLANDS;
using static Zubalo.Game.Tables.UPGRADES;

namespace Zubalo.Game.Tests.Fishing;

/// <summary>A player on an island.</summary>
internal sealed class Trip : IDisposable
{
    public Trip(ISLANDS island, Action<GameData> prepare, PlayerOptions? options = null) =>
        Angler = new Angler(Angler.Arrive(island, prepare, options));

    public Angler Angler { get; }
    public Player Player => Angler.Player;
    public FishingRun Run => Angler.Run;
    public SUMMARYREPORT Report => Angler.Logic.summary;
    public Stage Stage => Angler.Logic.stage;
    public bool HearsDrill => Player.Speakers.Playing.Any(sound => sound.Id is "DRILL_SOUND" or "MORE_BUBBLE");

    /// <summary>On the first island, with a 400 m line and nothing at all in the water.</summary>
    public static Trip InEmptyWater(params UPGRADES[] upgrades) =>
        new Trip(ISLAND_TRANQUIL, PreparedSaves.Equipped(ISLAND_TRANQUIL, 400, 0, upgrades)).Emptied();

    public Trip Emptied()
    {
        Angler.EmptyTheWater();
        return this;
    }

    /// <summary>Skips the water, and has some fish of one kind tossed.</summary>
    public void Toss(FISHES kind, int count)
    {
        var shoal = Enumerable.Range(0, count).Select(_ => Angler.PutFish(kind, 0, 50)).ToList();
        shoal.ForEach(fish => fish.FollowHook(Angler.Logic.Props.fishingHook.Node, 1));
        Run.TossAtOnce(shoal);
    }

    public void SinkTo(int depth) =>
        Player.WaitUntil(() => Run.Depth >= depth || Run.Phase > RunPhase.Descent, seconds: 200);

    public void Dispose() => Player.Dispose();
}
