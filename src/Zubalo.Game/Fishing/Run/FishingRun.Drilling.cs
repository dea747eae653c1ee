/*
 * Starts and stops the drill, burns its fuel and measures how far the hook sinks without it. Grind
 * runs in each frame of drilling and calls EndDrill once the fuel is out.
 * startDepthWithoutDrilling marks where the present bare stretch began, and CloseStretch reads it.
 */
namespace Zubalo.Game.Fishing;

public sealed partial class FishingRun
{
    private const float Wobble = 0.08f;

    /// <summary>How long mines stay harmless after the diamond drill is let go.</summary>
    private const float DiamondGraceSeconds = 1;

    private static readonly Vector3 drillBubbleOffset = new(0, -0.75f, 0);

    private float minesInvulnerable;
    private float startDepthWithoutDrilling;

    /// <summary>The longest stretch sunk with the bare hook, in metres. A blast wipes it out.</summary>
    public int maxDepthReachedWithoutDrill { get; private set; }

    public void BeginDrill()
    {
        if (MayDrill && !autoReelState && Drill.FuelLeft > 0)
        {
            // Has to come before Start, as CloseStretch counts nothing while the drill runs.
            CloseStretch();
            Drill.Start(Gear.drillType);
            _ledger.DrillStarted();
        }
    }

    public void EndDrill()
    {
        if (!MayDrill)
        {
            return;
        }

        // With the drill idle a bare stretch is still under way, and a new mark would lose its
        // metres.
        if (Drill.IsRunning)
        {
            startDepthWithoutDrilling = -hookPos.Y;
        }

        Drill.Stop();
        if (Gear.drillType == FishingHook.States.DIAMOND_DRILL)
        {
            minesInvulnerable = DiamondGraceSeconds;
        }
    }

    private void Grind()
    {
        Drill.BurnFuel(Time.Delta * Drill.DRILL_FUEL_PERSEC);
        if (Phase != RunPhase.Ascent || !_rules.DrillsGoingUp)
        {
            Jolt(Rng.Range(-Wobble, Wobble));
        }

        BlowDrillBubbles();
        // An exact 0 is reached, because BurnFuel cuts both tank and reserve off there.
        if (Drill.FuelLeft == 0)
        {
            EndDrill();
        }
    }

    private void BlowDrillBubbles() => _stage.BubbleEmitter.SpawnDrillBubbles(hookPos.WithZ(0) + drillBubbleOffset);

    private void CloseStretch()
    {
        if (!Drill.IsRunning)
        {
            // From 40 m down to 100 m makes 60. On the way up the figure shrinks, and Max keeps
            // the longest.
            var stretch = (int)MathF.Round(-hookPos.Y - startDepthWithoutDrilling);
            maxDepthReachedWithoutDrill = Math.Max(maxDepthReachedWithoutDrill, stretch);
        }
    }
}
