using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Driver;

public sealed partial class Angler
{
    /// <summary>How far ahead of the hook it looks, in metres.</summary>
    private const float Foresight = 3.5f;
    private const float LaneWidth = 0.2f;

    /// <summary>The strip along either side in which a hook may touch a mine, in units.</summary>
    private const float MinedMargin = 1.7f;
    private const int LastFew = 2;
    private const float MineCost = 50;
    private const float PrizeCost = -5;

    private static readonly LayerMask Bites = Layers.FISH_MOUTH | Layers.RUINS;
    private static readonly LayerMask Catchable = Layers.Parallax0 | Layers.RUINS;

    /// <summary>Of the bare hook, in metres a second.</summary>
    private float SinkingSpeed => Run.Gear.descentSpeed / Screen.PixelsPerUnit;

    /// <summary>Where the hook will be by the time the hand has moved, which matters only as it races up.</summary>
    private float HookY =>
        Seat.Props.fishingHook.Box.Center.Y
        + (Run.Phase == RunPhase.Ascent ? 2 * SinkingSpeed * Reflexes.ReactionSeconds : 0);

    /// <summary>A hook that fills up is hauled in too fast to steer round anything, so it must be clear by then.</summary>
    private bool IsAboutToRace =>
        Run.Phase == RunPhase.Ascent && Run.hookedList.Count + LastFew >= Run.Gear.maxHookCount;

    /// <summary>Steers clear of everything but prizes, down to a depth. It drills out of tight spots if allowed.</summary>
    public Angler Dodge(float toDepth = float.MaxValue, bool mayDrill = true)
    {
        While(
            () => Run.Phase <= RunPhase.Descent && Run.Depth < toDepth,
            () =>
            {
                var isCornered = mayDrill && IsCornered();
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

    /// <summary>Drills down towards a depth, and keeps some of the fuel for tight spots.</summary>
    public Angler DrillTowards(float depth)
    {
        const float SecondsKept = 1;
        var fuelSeconds = Await(RunPhase.Descent).Run.Drill.FuelLeft / Game.Fishing.Drill.DRILL_FUEL_PERSEC;
        var seconds = Math.Min(
            fuelSeconds - SecondsKept,
            (depth - Run.Depth) / (Game.Fishing.Drill.SpeedFactor * SinkingSpeed)
        );
        return seconds > 0 ? Drill(seconds) : this;
    }

    /// <summary>Steers into all that can be caught, until the hook surfaces or a condition holds.</summary>
    public Angler Hook(Func<bool>? until = null) =>
        While(
            () => Run.IsSteerable && until?.Invoke() != true,
            () => SteerTo(BestLane(Run.Phase == RunPhase.Ascent ? Catchable : Bites, cost: -1))
        );

    /// <summary>Steers at the nearest thing of a kind that is ahead, and otherwise dodges, until a condition holds.</summary>
    public Angler Chase<T>(Func<bool> until, Func<T, bool>? only = null)
        where T : Component =>
        While(
            () => Run.IsSteerable && !until(),
            () =>
                SteerTo(
                    Look(Ahead(), LayerMask.All.Without(Layers.Interface))
                        .FindAll(seen => seen.Node.FindInParents<T>() is { } thing && only?.Invoke(thing) != false)
                        .MinBy(Lead)
                        ?.Bounds.Center.X
                        ?? BestLane(Bites, cost: 1)
                )
        );

    private Rect Ahead()
    {
        var (view, y) = (Camera.View, HookY);
        var direction = Run.Phase == RunPhase.Ascent ? 1 : -1;
        return Rect.Between(new(view.Left, y - (0.3f * direction)), new(view.Right, y + (Foresight * direction)));
    }

    /// <summary>The metres between the hook and a thing.</summary>
    private float Lead(Collider thing) => MathF.Abs(thing.Bounds.Center.Y - HookY);

    /// <summary>Whether something would bite before it could steer again. A prize may.</summary>
    private bool IsCornered()
    {
        var box = Seat.Props.fishingHook.Box.Moved(new(0, -0.2f)).Grown(0.15f);
        var sunk = Reflexes.ReactionSeconds * Run.Drill.drillSpdMul * SinkingSpeed;
        var near = Look(Rect.Between(box.Min - new Vector2(0, sunk), box.Max), Bites | Layers.CHEST_LOOP);
        return near.Count > 0 && !near.Exists(IsPrize);
    }

    /// <summary>The x with the least cost ahead. A negative cost attracts; mines always repel and prizes attract.</summary>
    private float BestLane(LayerMask things, float cost)
    {
        var ahead = Look(Ahead(), things | Layers.CHEST_LOOP)
            .ConvertAll(thing => (thing.Bounds, Lead: Lead(thing), Cost: CostOf(thing, cost)));
        ahead.AddRange(Look(Camera.View, Layers.UNDERWATER_MINES).Select(mine => (mine.Bounds, Lead(mine), MineCost)));
        var reach = (Camera.View.Width / 2) - (IsAboutToRace ? MinedMargin / Camera.Zoom : LaneWidth);
        return Enumerable
            .Range(0, (int)(2 * reach / LaneWidth) + 1)
            .Select(lane => (lane * LaneWidth) - reach)
            .MinBy(x =>
                (0.01f * MathF.Abs(x - Run.hookPos.X))
                + (0.008f * MathF.Abs(x))
                + ahead.Sum(thing => CostInLane(x, thing.Bounds, thing.Lead, thing.Cost))
            );
    }

    private float CostOf(Collider thing, float usual) =>
        IsPrize(thing) || (usual < 0 && IsQuarry(thing)) ? PrizeCost
        : Picky && usual < 0 ? -usual
        : usual;

    private float CostInLane(float x, Rect bounds, float lead, float cost)
    {
        // What is level with the hook is in the way of all lanes beyond it.
        var from = cost > 0 && lead < 0.45f + (bounds.Height / 2) ? Run.hookPos.X : x;
        var gap = Math.Max(bounds.Left - Math.Max(from, x), Math.Min(from, x) - bounds.Right);
        var clearance = cost > 0 ? 1.1f : 0.25f;
        return cost * Math.Clamp(1 - (gap / clearance), 0, 1.2f) / (0.3f + (lead * lead));
    }
}
