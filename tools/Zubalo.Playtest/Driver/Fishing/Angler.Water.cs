using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Driver;

public sealed partial class Angler
{
    /// <summary>How far ahead of the hook it looks, in metres.</summary>
    private const float Foresight = 3.5f;
    private const float LaneWidth = 0.2f;
    private const float MineCost = 50;

    private static readonly LayerMask Bites = Layers.FISH_MOUTH | Layers.RUINS;
    private static readonly LayerMask Catchable = Layers.Parallax0 | Layers.RUINS;

    /// <summary>Steers clear of everything but the chest, down to a depth. It drills out of tight spots if allowed.</summary>
    public Angler Dodge(float toDepth = float.MaxValue, bool mayDrill = true)
    {
        While(
            () => Run.Phase <= RunPhase.Descent && Run.Depth < toDepth,
            () =>
            {
                var isCornered =
                    mayDrill && Look(Logic.Props.fishingHook.Box.Moved(new(0, -0.2f)).Grown(0.15f), Bites).Count > 0;
                if (isCornered != player.World.Input.IsTouching)
                {
                    _ = isCornered ? player.Press(player.Pointer) : player.Release();
                }

                SteerTo(BestLane(Bites, cost: 1));
            }
        );
        player.Release();
        return this;
    }

    /// <summary>Holds the button for a while, clear of mines.</summary>
    public Angler Drill(float seconds, Action? meanwhile = null)
    {
        var end = Time.Now + seconds;
        player.Press(PointAbove(Run.hookPos.X));
        While(() => Run.MayDrill && Time.Now < end, () => SteerTo(BestLane(Catchable, cost: -1)));
        meanwhile?.Invoke();
        player.Release();
        return this;
    }

    /// <summary>Steers into all that can be caught, until the hook surfaces or a condition holds.</summary>
    public Angler Hook(Func<bool>? until = null) =>
        While(
            () => Run.IsSteerable && until?.Invoke() != true,
            () => SteerTo(BestLane(Run.Phase == RunPhase.Ascent ? Catchable : Bites, cost: -1))
        );

    /// <summary>Steers at the nearest thing of a kind that is ahead, and otherwise dodges, until a condition holds.</summary>
    public Angler Chase<T>(Func<bool> until)
        where T : Component =>
        While(
            () => Run.IsSteerable && !until(),
            () =>
                SteerTo(
                    Look(Ahead(), LayerMask.All.Without(Layers.Interface))
                        .FindAll(seen => seen.Node.FindInParents<T>() is not null)
                        .MinBy(Lead)
                        ?.Bounds.Center.X
                        ?? BestLane(Bites, cost: 1)
                )
        );

    private Rect Ahead()
    {
        var (view, y) = (Camera.View, Logic.Props.fishingHook.Box.Center.Y);
        var direction = Run.Phase == RunPhase.Ascent ? 1 : -1;
        return Rect.Between(new(view.Left, y - (0.3f * direction)), new(view.Right, y + (Foresight * direction)));
    }

    /// <summary>The metres between the hook and a thing.</summary>
    private float Lead(Collider thing) => MathF.Abs(thing.Bounds.Center.Y - Logic.Props.fishingHook.Box.Center.Y);

    /// <summary>The x with the least cost ahead. A negative cost attracts; mines always repel and the chest attracts.</summary>
    private float BestLane(LayerMask things, float cost)
    {
        var ahead = Look(Ahead(), things | Layers.UNDERWATER_MINES | Layers.CHEST_LOOP);
        var reach = Camera.View.Width / 2 - LaneWidth;
        return Enumerable
            .Range(0, (int)(2 * reach / LaneWidth) + 1)
            .Select(lane => (lane * LaneWidth) - reach)
            .MinBy(x =>
                (0.01f * MathF.Abs(x - Run.hookPos.X))
                + (0.008f * MathF.Abs(x))
                + ahead.Sum(thing => CostOf(thing, x, cost))
            );
    }

    private float CostOf(Collider thing, float x, float cost)
    {
        var layer = thing.Node.Layer;
        cost =
            layer == Layers.UNDERWATER_MINES ? MineCost
            : layer == Layers.CHEST_LOOP ? -5
            : cost;
        var (bounds, lead) = (thing.Bounds, Lead(thing));

        // What is level with the hook is in the way of all lanes beyond it.
        var from = cost > 0 && lead < 0.45f + (bounds.Height / 2) ? Run.hookPos.X : x;
        var gap = Math.Max(bounds.Left - Math.Max(from, x), Math.Min(from, x) - bounds.Right);
        var clearance = cost > 0 ? 1.1f : 0.25f;
        return cost * Math.Clamp(1 - (gap / clearance), 0, 1.2f) / (0.3f + (lead * lead));
    }
}
