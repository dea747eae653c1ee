using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Driver;

public sealed partial class Angler
{
    private const float StrokeSeconds = 0.07f;
    private const float BombClearance = 1.3f;

    /// <summary>The part of the screen in which it slashes: below the HUD, and high enough to have seen a thing coming.</summary>
    private static readonly Rect Reach = new(0, 0.3f, 1, 0.56f);
    private static readonly Vector2 HalfStroke = new(0.75f, 0.4f);

    /// <summary>Slashes at all that flies except bombs, until the slashing is over or a condition holds.</summary>
    public Angler Slice(Func<bool>? until = null) => SlashAt(thing => !IsNearBomb(thing), until);

    /// <summary>Slashes at bombs only.</summary>
    public Angler SliceBombs(Func<bool>? until = null) => SlashAt(IsBomb, until);

    private static bool IsBomb(Collider thing) => thing.Node.FindInParents<Bomb>() is not null;

    private Angler SlashAt(Func<Collider, bool> isWanted, Func<bool>? until) =>
        Await(RunPhase.Slashing)
            .While(
                () => Run.Phase == RunPhase.Slashing && until?.Invoke() != true,
                () =>
                {
                    var sky = Camera.View.Part(Reach);
                    var target = Look(sky, ZB2Katana.Slashable)
                        .Where(thing => sky.Contains(thing.Bounds.Center) && isWanted(thing))
                        .MaxBy(thing => thing.Bounds.Center.Y);
                    _ = target is null ? player.Step() : Stroke(target.Bounds.Center);
                }
            );

    private bool IsNearBomb(Collider thing) =>
        _seen.Exists(other => IsBomb(other) && other.Bounds.Grown(BombClearance).Contains(thing.Bounds.Center));

    private Player Stroke(Vector2 through) =>
        player.Drag(Camera.ToScreen(through - HalfStroke), Camera.ToScreen(through + HalfStroke), StrokeSeconds);
}
