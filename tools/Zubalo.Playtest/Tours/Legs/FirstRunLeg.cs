/*
 * Plays a new save from the calm surface to the summary, with one Angler driving the run and a
 * picture at each stage. Lessons can interrupt any step, so they are photographed by a callback.
 */
using Zubalo.Game.Fishing;

namespace Zubalo.Playtest.Tours.Legs;

/// <summary>A new player's first run, with every lesson, and the start of the second.</summary>
public sealed class FirstRunLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, PreparedSaves.New, options);
        var lessons = 0;
        // Counts up before naming, so the first lesson is lesson-1.
        var angler = new Angler(player) { ReadLesson = () => player.Screenshot($"lesson-{++lessons}") };

        angler.CalmTheWater().Idle(2).Shoot("ready");
        angler.Cast(1.5f).Idle(0.15f).Shoot("plunge");
        angler.Dodge(24).Shoot("descent");
        angler.Dodge(57).Shoot("line-hint");
        angler.Dodge(70).Shoot("end-of-line", angler.Run.Depth == 70);
        angler.Dodge().Hook(until: () => angler.Run.hookedList.Count >= 6).Shoot("ascent");
        angler.Hook().ShootAKill("slice");
        angler.Slice().AwaitSummary().Idle(4).Shoot("summary");
    }
}
