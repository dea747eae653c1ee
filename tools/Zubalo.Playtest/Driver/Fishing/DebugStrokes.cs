using Zubalo.Game.Developer;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Driver;

/// <summary>Slices in the debug fishing and treasure scenes, through the pointer.</summary>
public static class DebugStrokes
{
    /// <summary>How far either side of its target a stroke runs, in units.</summary>
    private static readonly Vector2 HalfStroke = new(1, 0.1f);

    /// <summary>Waits for the slashing, then strokes across the highest wanted thing in the air until the condition holds.</summary>
    /// <param name="stroked">Called after each stroke.</param>
    public static Player SliceUntil(
        this Player player,
        VI2RadaTest run,
        Func<ITossable, bool> isWanted,
        Func<bool> until,
        Action? stroked = null
    )
    {
        var camera = run.stage.mainCamera;
        player.WaitUntil(() => run.State == VI2RadaTest.States.SLASHFISH);
        return player.WaitUntil(
            () =>
            {
                var target = run
                    .stage.tossedGroup.FindAllInChildren<ITossable>()
                    .Where(thing =>
                        thing.IsInPlay && isWanted(thing) && camera.View.Grown(-0.5f).Contains(thing.Node.Position.XY)
                    )
                    .MaxBy(thing => thing.Node.Position.Y);
                if (target is not null && !until())
                {
                    var at = target.Node.Position.XY;
                    player.Drag(camera.ToScreen(at - HalfStroke), camera.ToScreen(at + HalfStroke), 0.1f);
                    stroked?.Invoke();
                }

                return until();
            },
            seconds: 400
        );
    }
}
