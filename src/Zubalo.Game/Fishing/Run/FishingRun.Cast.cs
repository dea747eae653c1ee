/*
 * Takes the hook from the rod to the start of the dive. Cast stores the target and enters Throw,
 * which flies the hook to the water and sets off the splash, the sea's sound and the camera. Gear
 * with a start depth then goes through Plunge, which sinks the hook on a timed curve; without one,
 * Descent follows at once.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

public sealed partial class FishingRun
{
    private const float THROW_SEC = 0.5f;

    // Both point up: the rod flicks the hook into the air.
    private const float THROW_GRAVITY = 15;
    private const float THROW_VSPEED = 0.5f;

    /// <summary>The end of the throw, during which the hook is seen to drop to the water.</summary>
    private const float DropSeconds = 0.24f;

    private float castPosition;
    private float cast_hspeed;
    private float cast_vspeed;
    private int targetDepth;
    private float reachTick;

    private float SeaEntrance => _rules.SeaEntrance;

    /// <summary>Throws the hook to land at an x, to sink freely from the gear's start depth.</summary>
    public void Cast(float xPosition)
    {
        (castPosition, targetDepth, reachTick) = (xPosition, Gear.startDepth, Gear.JumpSeconds);
        Audio.Play("HOOK_CAST");
        Enter(RunPhase.Throw);
    }

    private void Throw_Enter()
    {
        _stage.SetPhraseBox(false);
        _stage.DriveOutTeaser();
        Hook.Node.Active = Line.Node.Active = true;
        // The sideways speed covers the gap in exactly THROW_SEC: 3 units to go make 3 / 0.5 = 6
        // units a second.
        hookPos = Line.rodTip;
        (cast_hspeed, cast_vspeed) = ((castPosition - hookPos.X) / THROW_SEC, THROW_VSPEED);
        PlaceHook();
    }

    private void Throw_Update()
    {
        if (Seconds <= THROW_SEC)
        {
            cast_vspeed += THROW_GRAVITY * Time.Delta;
            hookPos += new Vector2(cast_hspeed, cast_vspeed) * Time.Delta;
            // Runs from 0 at 0.26 s to 1 at 0.5 s. Only the drawn hook is pulled down to the
            // water; hookPos itself stays on its rising arc.
            var drop = Ease.QuadEaseIn.At(1 - ((THROW_SEC - Seconds) / DropSeconds));
            Hook.MoveTo(hookPos with { Y = float.Lerp(hookPos.Y, SeaEntrance, drop) }, cast_hspeed);
            return;
        }

        // Put exactly on the target, as the frame steps end near it and still in the air.
        hookPos = new Vector2(castPosition, SeaEntrance);
        Line.SetSeaEntrance(SeaEntrance);
        PlaceHook();
        Splash("HOOK_PLUNGE");
        Audio.PlayAmbience("AMBIENT_SEA");
        _stage.cameraController.CreateLookUp(200, 230, 1, CameraController.OpenWaterZoom);
        // Keeps the camera's present distance from the hook, so that FollowHook closes it bit by
        // bit without a jump.
        _cameraLag = Camera.Node.LocalY - SeaEntrance;
        Enter(targetDepth > 0 ? RunPhase.Plunge : RunPhase.Descent);
    }

    /// <summary>
    /// Started directly, not through BeginDrill, so neither the fuel check nor the ledger's report
    /// applies.
    /// </summary>
    private void Plunge_Enter() => Drill.Start(Gear.drillType);

    private void Plunge_Update()
    {
        Steer(Ease.QuadEaseOut.At(Seconds, 0, -targetDepth, reachTick));
        HookCollisionTest(Drillable, _drilledObject);
        BlowDrillBubbles();
        ZoomOut();
        if (Seconds >= reachTick)
        {
            Enter(RunPhase.Descent);
        }
    }

    private void Splash(string sound)
    {
        _stage.AddSplash(hookPos.X);
        Audio.Play(sound);
    }
}
