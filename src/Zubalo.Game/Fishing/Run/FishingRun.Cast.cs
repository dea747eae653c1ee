using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

public sealed partial class FishingRun
{
    public const float SEA_ENTRANCE = -0.6f;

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

    /// <summary>How long a weight takes to reach the start depth.</summary>
    private float reachTick =>
        targetDepth switch
        {
            30 => 1.5f,
            90 => 2.2f,
            190 => 3.6f,
            290 => 4.5f,
            390 => 5.2f,
            _ => 6,
        };

    /// <summary>Throws the hook to land at an x, and sink freely from a depth in metres.</summary>
    public void Cast(float xPosition, int startDepth)
    {
        (castPosition, targetDepth) = (xPosition, startDepth);
        Audio.Play("HOOK_CAST");
        Enter(RunPhase.Throw);
    }

    private void Throw_Enter()
    {
        _stage.SetPhraseBox(false);
        _stage.DriveOutTeaser();
        Hook.Node.Active = Line.Node.Active = true;
        hookPos = _stage.rodTipPosition.XY;
        (cast_hspeed, cast_vspeed) = ((castPosition - hookPos.X) / THROW_SEC, THROW_VSPEED);
        PlaceHook();
    }

    private void Throw_Update()
    {
        if (Seconds <= THROW_SEC)
        {
            cast_vspeed += THROW_GRAVITY * Time.Delta;
            hookPos += new Vector2(cast_hspeed, cast_vspeed) * Time.Delta;
            var drop = Ease.QuadEaseIn.At(1 - ((THROW_SEC - Seconds) / DropSeconds));
            Hook.MoveTo(hookPos with { Y = float.Lerp(hookPos.Y, SEA_ENTRANCE, drop) }, cast_hspeed);
            return;
        }

        hookPos = new Vector2(castPosition, SEA_ENTRANCE);
        Line.SetSeaEntrance(SEA_ENTRANCE);
        PlaceHook();
        Splash("HOOK_PLUNGE");
        Audio.PlayAmbience("AMBIENT_SEA");
        _stage.cameraController.CreateLookUp(200, 230, 1, CameraController.OpenWaterZoom);
        _cameraLag = Camera.Node.LocalY - SEA_ENTRANCE;
        Enter(targetDepth > 0 ? RunPhase.Plunge : RunPhase.Descent);
    }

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
