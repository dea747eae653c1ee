/*
 * Plays the slashing phase, in which the catch is in the air. SlashAt is the loop behind it all:
 * it waits for the phase, picks one target at a time and hands its position to a stroke. The
 * public methods differ in the filter, the stop condition and the stroke that they pass in.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Driver;

public sealed partial class Angler
{
    private const float BombClearance = 1.3f;

    /// <summary>The part of the screen in which it slashes: below the HUD, and high enough to have seen a fish coming.</summary>
    private static readonly Rect Reach = new(0, 0.3f, 1, 0.56f);
    private static readonly Vector2 HalfStroke = new(0.75f, 0.4f);

    /// <summary>Slashes at all that flies except bombs, until the slashing is over or a condition holds.</summary>
    public Angler Slice(Func<bool>? until = null) => SlashAt(IsSafe, until, Stroke);

    /// <summary>Slashes at bombs only.</summary>
    public Angler SliceBombs(Func<bool>? until = null) => SlashAt(IsBomb, until, Stroke);

    /// <summary>Lets the sky fill, then sweeps right across it until something dies, and takes a picture in mid-stroke.</summary>
    public Angler ShootAKill(string name)
    {
        // Waits for three things in view, or for the last toss, so that a sky that never gets so
        // full cannot stall it.
        Await(RunPhase.Slashing)
            .While(() => Run.Tosses.Left > 0 && Look(Camera.View, ZB2Katana.Slashable).Count < 3, () => player.Step());
        var kills = Seat.Kills;
        SlashAt(IsSafe, until: () => Seat.Kills > kills, Sweep).Idle(0.1f);
        Shoot(name, Seat.Kills > kills).Player.Release();
        return this;
    }

    private float StrokeSeconds => Reflexes.StrokeSeconds;

    private static bool IsBomb(Collider thing) => thing.Node.FindInParents<Bomb>() is not null;

    private static bool IsPrize(Collider thing) =>
        thing.Node.FindInParents<ITossable>() is TreasureChest or Treasure or ZB2Ruin { isRuin: false };

    /// <summary>
    /// With gear that allows it, only the bombs themselves are spared. Otherwise anything centred
    /// within 1.3 units of a bomb's bounds is left alone too, as a stroke through it could hit the
    /// bomb.
    /// </summary>
    private bool IsSafe(Collider thing) =>
        Run.Gear.slashNuke || (Run.Gear.slashBombs && Seat.Stage.island != ISLANDS.ISLAND_MOREAU)
            ? !IsBomb(thing)
            : !_seen.Exists(other => IsBomb(other) && other.Bounds.Grown(BombClearance).Contains(thing.Bounds.Center));

    private Angler SlashAt(Func<Collider, bool> isWanted, Func<bool>? until, Action<Vector2> slash) =>
        Await(RunPhase.Slashing)
            .While(
                () => Run.Phase == RunPhase.Slashing && until?.Invoke() != true,
                () =>
                {
                    // Tuples compare from left to right: a prize beats quarry, quarry beats the
                    // rest, and height only breaks ties. Prizes count anywhere in view, other
                    // things only within Reach.
                    var target = Look(Camera.View, ZB2Katana.Slashable)
                        .Where(thing =>
                            (IsPrize(thing) || Camera.View.Part(Reach).Contains(thing.Bounds.Center)) && isWanted(thing)
                        )
                        .MaxBy(thing => (IsPrize(thing), IsQuarry(thing), thing.Bounds.Center.Y));
                    if (target is null)
                    {
                        // Lets a frame pass, or the loop would spin with nothing changing.
                        player.Step();
                    }
                    else
                    {
                        slash(target.Bounds.Center + new Vector2(Tremor(), Tremor()));
                    }
                }
            );

    private void Stroke(Vector2 through) =>
        player.Drag(Camera.ToScreen(through - HalfStroke), Camera.ToScreen(through + HalfStroke), StrokeSeconds);

    /// <summary>
    /// Reaches 2.4 times as far as a stroke, 1.8 units to either side, and slows down after the
    /// target. The button stays down, so that the picture shows the stroke; ShootAKill releases it.
    /// </summary>
    private void Sweep(Vector2 through)
    {
        var reach = 2.4f * HalfStroke;
        player.Release().Press(Camera.ToScreen(through - reach));
        player
            .MoveTo(Camera.ToScreen(through), StrokeSeconds)
            .MoveTo(Camera.ToScreen(through + reach), 3 * StrokeSeconds);
    }
}
