/*
 * Settles what happens when the hook meets something in the water. The collision tests gather
 * colliders layer by layer, climb from each to the thing that owns it, and hand free ones to a
 * handler: one puts them on the hook, the other drills them. Mines have a test of their own. All
 * of this shares the catch list, latest first, and the phase, which a handler may change in the
 * middle of a test.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

public sealed partial class FishingRun
{
    private static readonly LayerMask Drillable = Layers.Parallax0 | Layers.RUINS;

    // Kept, since naming a method as a handler allocates.
    private readonly CollideHandler _drilledObject;
    private readonly CollideHandler _hookedObject;

    /// <summary>Deals with a free thing that the hook touched, and tells whether it counts as caught or drilled.</summary>
    private delegate bool CollideHandler(IHookable touched);

    /// <summary>
    /// Compares with &gt;= because the gear may be replaced during a cast, so the list can be
    /// longer than a new, smaller limit.
    /// </summary>
    private bool IsFull => _hooked.Count >= Gear.maxHookCount;

    /// <summary>Runs the tests of <see cref="HookCollisionTest(LayerMask, CollideHandler)"/> one layer after another.</summary>
    private int HookCollisionTest(IReadOnlyList<LayerMask> layers, CollideHandler handler)
    {
        // Remembers the phase at the start: once a handler ends it, the remaining layers belong to
        // a phase that is over and stay untested.
        var (count, phase) = (0, Phase);
        for (var i = 0; i < layers.Count && Phase == phase; i++)
        {
            count += HookCollisionTest(layers[i], handler);
        }

        return count;
    }

    /// <summary>Hands over each free thing that the hook touches while there is room on it, and counts them.</summary>
    /// <remarks>A handler that ends the phase ends the test.</remarks>
    private int HookCollisionTest(LayerMask collisionLayer, CollideHandler handler)
    {
        var (count, phase) = (0, Phase);
        foreach (var collider in Hook.collisionTest(collisionLayer))
        {
            if (Phase != phase)
            {
                break;
            }

            // Room is checked anew for each collider. With two on the hook and a limit of three,
            // the first catch fills it and later colliders never reach the handler.
            if (!IsFull && collider.Node.FindInParents<IHookable>() is { isFree: true } thing && handler(thing))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// True means an unexploded mine was touched, even if invulnerability made the touch harmless.
    /// Only the first such mine is dealt with.
    /// </summary>
    private bool TouchesMine()
    {
        foreach (var collider in Hook.collisionTest(Layers.UNDERWATER_MINES))
        {
            if (collider.Node.FindInParents<UnderwaterMines>() is { exploded: false } mine)
            {
                HitMines(mine);
                return true;
            }
        }

        return false;
    }

    private bool HookedObject(IHookable obj)
    {
        switch (_rules.Admit(obj, _hooked))
        {
            case HookVerdict.Pass:
                return false;
            case HookVerdict.TakesLine:
                // Returns false after this, so the taker is not counted as a catch; the changed
                // phase then stops the running test.
                TakeLine(obj);
                return false;
        }

        // Uses the count before the insertion, so the first catch gets 2, the second 1.99 and the
        // eleventh 1.9.
        obj.FollowHook(Hook.Node, zOrder: 2 - (0.01f * _hooked.Count));
        _hooked.Insert(0, obj);
        _ledger.Hooked(obj);
        Audio.Play("HOOKHITFISH");

        // Each catch sounds half a semitone higher.
        Audio.Play("FISH_HOOKED").Pitch = MathF.Pow(2, _hooked.Count / 24f);
        return true;
    }

    /// <summary>
    /// The Taken phase has no callbacks of its own, so the drill and the automatic reel must be
    /// stopped here.
    /// </summary>
    private void TakeLine(IHookable taker)
    {
        _rules.LineTaken(taker, _hooked);
        _hooked.Clear();
        Drill.Stop();
        Hook.autoReel = false;
        Enter(RunPhase.Taken);
    }

    /// <summary>
    /// Returns true for whatever it is handed, so a fish that the rules spare on the way up still
    /// counts as touched.
    /// </summary>
    private bool DrilledObject(IHookable obj)
    {
        switch (obj)
        {
            case VI2Rada fish when Phase != RunPhase.Ascent || _rules.DrillsGoingUp:
                fish.Drilled();
                _ledger.FishDrilled(fish);
                break;
            case ZB2Ruin ruin:
                ruin.Drilled();
                break;
            case TreasureChest chest:
                _stage.AddDrillFX(chest.Node.Position);
                chest.Smashed();
                break;
        }

        return true;
    }

    /// <summary>
    /// A diamond drill defuses the mine whatever the timer says. Otherwise it goes off only once
    /// the invulnerable seconds, which the run's update counts down to 0, are used up.
    /// </summary>
    private void HitMines(UnderwaterMines mine)
    {
        if (Hook.state == FishingHook.States.DIAMOND_DRILL)
        {
            mine.Defused();
            _ledger.MineDefused();
        }
        else if (minesInvulnerable <= 0)
        {
            Detonate(mine);
        }
    }

    private void Detonate(UnderwaterMines mine)
    {
        // Y falls as the hook sinks, so it is negated to compare as a depth: -40 becomes 40.
        var isDark = -hookPos.Y >= DeepWater.Dusk;
        if (isDark)
        {
            mine.sortingOrder = Stage.SORTORDER_DEEPWATERMINES;
        }

        mine.Explode();
        _stage.KillUnderwaterObjects(Depth);
        _stage.StartExplosion(
            mine.Node.Position,
            "explode",
            isDark ? Stage.SORTORDER_DEEPWATER_EXP : Stage.SORTORDER_UNDERWATER_EXP
        );
        // Ruins match neither cast and are merely let go. The list is cleared only after the loop,
        // since changing it during the loop would throw.
        foreach (var hooked in _hooked)
        {
            (hooked as VI2Rada)?.Drilled();
            if (_rules.BlastSmashesChests)
            {
                (hooked as TreasureChest)?.Smashed();
            }
        }

        _hooked.Clear();
        Hook.autoReel = false;
        _ledger.MineDetonated();
        Blast(EXPLODE_DYNAMITE);
    }
}
