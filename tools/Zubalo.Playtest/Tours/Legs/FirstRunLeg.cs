using Zubalo.Game.Fishing;

namespace Zubalo.Playtest.Tours.Legs;

/// <summary>A new player's first run, with every lesson, and the start of the second.</summary>
public sealed class FirstRunLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, PreparedSaves.New, options);
        var lessons = 0;
        var angler = new Angler(player) { ReadLesson = () => player.Screenshot($"lesson-{++lessons}") };

        angler.Idle(2);
        player.Screenshot("ready");
        angler.Cast(1.5f).Idle(0.15f);
        player.Screenshot("plunge");
        angler.Dodge(24);
        player.Screenshot("descent");
        angler.Dodge(57);
        player.Screenshot("line-hint");
        angler.Dodge(70);
        player.Screenshot("end-of-line");
        angler.Dodge().Hook(until: () => angler.Run.hookedList.Count >= 6);
        player.Screenshot("ascent");
        angler.Hook().Await(RunPhase.Slashing).Idle(1.4f);
        player.Screenshot("toss");
        angler.Slice(until: () => angler.Logic.summary.numfish >= 3);
        player.Screenshot("slice");
        angler.Slice().AwaitSummary().Idle(4);
        player.Screenshot("summary");
    }
}
