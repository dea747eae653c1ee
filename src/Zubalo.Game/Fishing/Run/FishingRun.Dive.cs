/*
 * Moves the hook down and up again, with line, camera and zoom following. Descent sinks it until a
 * bite or the end of the line enters Ascent, which reels it in until Surface hands over to Climb.
 * Both steer first, then look for mines, then drill or catch. The order matters, since a collision
 * may change the phase and the rest of the frame must not override that.
 */
namespace Zubalo.Game.Fishing;

public sealed partial class FishingRun
{
    private const float ASCENT_SPEEDMUL = 3.3f;

    /// <summary>How near to the end of the line it turns red, and to the surface the reel speeds up, in metres.</summary>
    private const float LastStretch = 10;

    /// <summary>The share of its lag behind the hook that the camera keeps from frame to frame.</summary>
    private const float CameraLagDecay = 0.86f;

    private float hookBubleTick;
    private float ascentSpd;
    private bool b10meterPull;
    private bool autoReelState;
    private float _cameraLag;

    /// <summary>In units, which are metres; y is negative under water.</summary>
    public Vector2 hookPos { get; private set; }

    /// <summary>The steering, in units a second to the right.</summary>
    public float shiftSpeed { get; set; }

    /// <summary>In whole metres.</summary>
    public int Depth => Math.Max(0, (int)MathF.Round(-hookPos.Y));

    /// <summary>How far the bare hook sinks in a frame.</summary>
    private float Step => (int)Gear.descentSpeed / Screen.PixelsPerUnit * Time.Delta;

    /// <summary>Hauls in at speed, past all that could still be caught.</summary>
    public void AutoReel()
    {
        // Hook.autoReel is the permission: granted as the ascent begins if the gear has it, and
        // withdrawn by HaulIn or in the last stretch.
        if (!Hook.autoReel)
        {
            return;
        }

        autoReelState = true;
        // A running drill is taken off the rising speed, so it has to stop before the haul.
        if (Drill.IsRunning)
        {
            EndDrill();
        }

        HaulIn();
    }

    private void Descent_Enter()
    {
        hookBubleTick = Rng.Range(2, 5);
        startDepthWithoutDrilling = -hookPos.Y;
    }

    private void Descent_Update()
    {
        // Depths are negative, so Max is what stops the hook at the end of the line.
        Steer(Math.Max(hookPos.Y - (Drill.drillSpdMul * Step), -Gear.maxDepth));
        ZoomOut();
        if (Seconds > hookBubleTick)
        {
            _stage.BubbleEmitter.SpawnSingleBubble(hookPos.WithZ(0));
            hookBubleTick += Rng.Range(2, 5);
            Audio.Play("BLURB");
        }

        if (TouchesMine())
        {
            return;
        }

        var bites = 0;
        if (Drill.IsRunning)
        {
            Grind();
            HookCollisionTest(Drillable, _drilledObject);
        }
        else
        {
            bites = HookCollisionTest(_rules.CatchesGoingDown, _hookedObject);
        }

        // The collision test may have entered another phase, which entering Ascent below would
        // overwrite.
        if (Phase != RunPhase.Descent)
        {
            return;
        }

        // A bite turns the hook, whatever it carried down.
        var lineLeft = hookPos.Y + Gear.maxDepth;
        // With a line of 100, a hook at -95 has 5 left and turns the line red; at -100 it turns
        // back.
        if (lineLeft <= 0 || bites > 0)
        {
            Enter(RunPhase.Ascent);
        }
        else if (lineLeft < LastStretch)
        {
            Line.ChangeColor(FishingLine.Taut);
        }
    }

    private void Ascent_Enter()
    {
        // Measures the sinking that has just ended, before the hook rises from its deepest point.
        CloseStretch();
        (ascentSpd, b10meterPull) = (ASCENT_SPEEDMUL, false);
        Hook.autoReel = Gear.hasAutoReel;
        Line.ChangeColor(Color.Black);
        _stage.cameraController.CreateLookUp(80, 50, Camera.Zoom, 1);
    }

    private void Ascent_Update()
    {
        // The bare hook rises at 3.3 - 1 = 2.3 steps a frame, with the drill running only at 3.3 -
        // 3 = 0.3, until the speed is raised.
        Steer(Math.Min(hookPos.Y + ((ascentSpd - Drill.drillSpdMul) * Step), SeaEntrance));
        if (TouchesMine())
        {
            return;
        }

        if (Drill.IsRunning)
        {
            Grind();
        }
        else if (_hooked.Count > 0 && Seconds % 2 > 1)
        {
            // With a catch on the hook, this shakes it in every other second: from 1 to 2, from 3
            // to 4 and so on.
            Jolt(Rng.Range(-6, 6) / Screen.PixelsPerUnit);
        }

        ZoomIn();
        // The flag lets this happen once an ascent; without it the speed would triple in each
        // frame near the surface.
        if (!b10meterPull && hookPos.Y > -LastStretch)
        {
            (ascentSpd, b10meterPull, Hook.autoReel) = (ascentSpd * 3, true, false);
        }

        if (hookPos.Y >= SeaEntrance)
        {
            Surface();
        }
        else if (!autoReelState)
        {
            Gather();
        }
    }

    private void Gather()
    {
        if (Drill.IsRunning)
        {
            // While drilling, the hook gathers only what the drill can work on, and a full hook
            // does not matter.
            HookCollisionTest(Drillable, _drilledObject);
        }
        else if (!IsFull && HookCollisionTest(_rules.CatchesGoingUp, _hookedObject) > 0 && IsFull)
        {
            // IsFull is asked before and after the test, so only the catch that fills the hook
            // sets off the haul.
            HaulIn();
            _ledger.HookFilled();
        }
    }

    /// <summary>
    /// At least four times the speed; below 160 m the depth decides, so 200 m gives -200 / -40 = 5.
    /// </summary>
    private void HaulIn() => (ascentSpd, Hook.autoReel) = (ascentSpd * Math.Max(4, hookPos.Y / -40), false);

    private void Surface()
    {
        Drill.Stop();
        Splash("SPLASH");
        Audio.StopAmbience();
        Enter(RunPhase.Climb);
    }

    private void Steer(float y)
    {
        // The lower the zoom, the farther the hook may go: at 0.5, twice MaxRight.
        var bound = _rules.MaxRight / Camera.Zoom;
        hookPos = new Vector2(Math.Clamp(hookPos.X + (shiftSpeed * Time.Delta), -bound, bound), y);
        PlaceHook();
    }

    /// <summary>
    /// Shifts hookPos without drawing it; the next Steer keeps it in bounds and places the hook.
    /// </summary>
    private void Jolt(float x) => hookPos += new Vector2(x, 0);

    private void PlaceHook()
    {
        Hook.MoveTo(hookPos, shiftSpeed);
        Line.deltaX = Hook.drillDeltaX;
    }

    private void FollowHook()
    {
        _cameraLag *= CameraLagDecay;
        // The lowest the camera may go without showing what lies below the line's reach: a view 20
        // high and a depth of 100 give 10 - 100 = -90.
        var seaBed = (_stage.screenRect.Height / 2) - Gear.maxDepth;
        Camera.Node.LocalY = Math.Max(hookPos.Y + _cameraLag, seaBed);
    }

    private void ZoomOut()
    {
        var zoom = _stage.cameraController.ZoomOut(-hookPos.Y, Camera.Zoom);
        // Gets the zoom from before this frame's change, because SetZoom comes last.
        _stage.cameraController.SyncToZoomFactor(false, Camera.Zoom);
        _stage.RescaleSurface(1 / zoom);
        _stage.cameraController.SetZoom(zoom);
    }

    private void ZoomIn()
    {
        var controller = _stage.cameraController;
        var zoom = controller.ZoomIn(-hookPos.Y, Camera.Zoom);
        if (Camera.Zoom >= 1)
        {
            controller.IsZoominOut = false;
            controller.SyncToZoomFactor(true, Camera.Zoom);
        }

        _stage.RescaleSurface(1);
        controller.SetZoom(zoom);
    }
}
