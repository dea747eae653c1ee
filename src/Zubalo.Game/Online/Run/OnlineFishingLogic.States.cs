/*
 * Supplies the handlers that the cast loop runs as a match's cast changes state, from waiting for
 * a tap to the result window. StateHandlers builds their table, which OnCreated hands to the loop;
 * enter handlers set up the HUD, windows and touch camera, while three states also do work on each
 * update. Descent carries lastReportedDepth between updates, and the guardian's scene carries the
 * guardianSnap fields and _linePulled, so each enter handler must set these before its update
 * runs. A finished snap asks NextAfterCast where to go.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using static Zubalo.Game.Online.ZB2OnlineMatch;

namespace Zubalo.Game.Online;

public sealed partial class OnlineFishingLogic
{
    /// <summary>How fast the end of a broken line flies up and back, in units a second.</summary>
    private static readonly Vector2 SnapFlight = new(-0.8f, 7.2f);

    /// <summary>How far it flies before the cast ends, in units.</summary>
    private const float SnapHeight = 10;

    private static readonly Color Taut = new(1, 0, 0);

    private VI2Rada? guardianSnap_fish;
    /// <summary>
    /// The hook's local position when the guardian took it. It is the left limit of the line's
    /// flight and the height from which SnapHeight is measured.
    /// </summary>
    private Vector3 guardianSnap_LineSnap_position;
    /// <summary>
    /// True from the first struggling update until the snap has been played, so that the snap
    /// happens once.
    /// </summary>
    private bool _linePulled;

    /// <summary>
    /// States missing from this table, such as FULLCAPACITY, RESULT or WAITINGRESULT, get no
    /// handler from this class.
    /// </summary>
    private Dictionary<States, SimpleFSM<States>.StateHandler> StateHandlers() =>
        new()
        {
            [States.IDLE] = new(IDLE_Enter),
            [States.CASTHOOK] = new(CASTHOOK_Enter),
            [States.REACHDEPTH] = new(() => NowInWater()),
            [States.DEEPFISHING] = new(DEEPFISHING_Enter, DEEPFISHING_Update),
            [States.UPSURGING] = new(UPSURGING_Enter),
            [States.SLASHPREP] = new(SLASHPREP_Enter),
            [States.SLASHDONE] = new(SLASHDONE_Enter),
            [States.WHITEOUT] = new(() => hud.state = ZB2OnlineHUD.IDLE),
            [States.SUMMARYTRANSITION] = new(SUMMARYTRANSITION_Enter),
            [States.SUMMARY] = new(SUMMARY_Enter),
            [States.RESTARTING] = new(RESTARTING_Enter),
            [States.RESULTTRANSITION] = new(RESULTTRANSITION_Enter, RESULTTRANSITION_Update),
            [States.GUARDIANSNAP] = new(GUARDIANSNAP_Enter, GUARDIANSNAP_Update),
        };

    private void IDLE_Enter()
    {
        match?.ResetPlayersAnim();
        summaryWindow.Node.Active = false;
        (uiCamera.Mask, uiCamera.Enabled) = (Layers.UI, true);
        Audio.PlayAmbience("AMBIENT_BEACH");
        OnBeginFishing?.Invoke();
    }

    private void CASTHOOK_Enter()
    {
        World.Device.KeepAwake(true);
        hud.state = ZB2OnlineHUD.CASTING;
        OnlineFishingLine.SetHookSortingOreder(0, Props.fishingHook);
        _ledger.Report(FISHINGEVENT.EVT_CAST_ROD);
    }

    /// <summary>The hook has reached the water, and is drawn among what swims.</summary>
    private void NowInWater() => OnlineFishingLine.SetHookSortingOreder(1, Props.fishingHook);

    private void DEEPFISHING_Enter()
    {
        NowInWater();
        // Without this, a cast after one that reported 200 would stay silent until it passed 225.
        lastReportedDepth = 0;
    }

    private void DEEPFISHING_Update()
    {
        var depth = (int)MathF.Abs(Fishing.hookPos.Y);
        // The comparison is strict and counts from the last depth reported, not from multiples of
        // 25: the first report comes at 26 or deeper, and after 26 the next comes at 52. A jump
        // from 0 to 80 in one update sends a single report of 80.
        if (depth - lastReportedDepth > DepthReportStep)
        {
            lastReportedDepth = depth;
            _ledger.Report(FISHINGEVENT.EVT_REACHED_DEPTH, depth);
        }
    }

    private void UPSURGING_Enter()
    {
        hud.state = ZB2OnlineHUD.UPSURGING;
        // Y falls below zero under water, so it is negated to give a positive depth. Halves go to
        // the even number: 12.5 becomes 12 and 13.5 becomes 14.
        summary.depthReached = (int)MathF.Round(-Fishing.hookPos.Y, MidpointRounding.ToEven);
    }

    private void SLASHPREP_Enter()
    {
        hud.fishLeft = Fishing.hookedList.Count;
        hud.state = ZB2OnlineHUD.SLASHING;
    }

    private void SLASHDONE_Enter() => Fishing.Drill.Stop();

    /// <summary>The summary of the cast, unless the mode wants none.</summary>
    private States NextAfterCast() =>
        match?.ShouldDisplaySummary(summary) != false ? States.SUMMARYTRANSITION : States.WAITINGRESULT;

    private void SUMMARYTRANSITION_Enter()
    {
        // Closed before the HUD state is set below, so that HIDDEN stands whatever closing the
        // options does to the HUD.
        if (options.isOpen)
        {
            options.ForceClose();
        }

        match?.ComposeFishingSummary(summary);
        gameInput.Node.Active = false;
        hud.state = ZB2OnlineHUD.HIDDEN;
        uiCamera.Enabled = false;
    }

    private void SUMMARY_Enter()
    {
        Props.stageCover.Node.Active = false;
        (uiCamera.Mask, uiCamera.Enabled) = (Layers.UI2, true);
        World.Device.KeepAwake(false);
    }

    private void RESTARTING_Enter()
    {
        hud.state = ZB2OnlineHUD.IDLE;
        (uiCamera.Mask, uiCamera.Enabled) = (LayerMask.None, false);
    }

    private void RESULTTRANSITION_Enter()
    {
        if (options.isOpen)
        {
            options.ForceClose();
        }

        // A match may end with the drill held down; its sound must not play over the result.
        Fishing.Drill.Stop();
        Fishing.Abort();
        resultWindow.Active = true;
        hud.emojiSelector.RefreshCounters(true);
        match?.ComposeResultScreen();
        gameInput.Node.Active = Props.katana.Node.Active = false;
        hud.state = ZB2OnlineHUD.IDLE;
        (uiCamera.Mask, uiCamera.Enabled) = (Layers.UI2, true);
        // Opens at zero scale, so the window is not seen at full size before the first update
        // zooms it.
        _results.Open();
    }

    private void RESULTTRANSITION_Update()
    {
        // In also sets the scale for the time elapsed. Halfway, at 0.15 s, the ease gives 0.875,
        // and with the window's 0.95 a scale of about 0.83; it returns true from 0.3 s on.
        if (_results.In(_loop.StateElapsed))
        {
            _loop.ChangeState(States.RESULT);
        }
    }

    /// <summary>The guardian has the hook: it struggles, the line snaps, and its end flies up out of sight.</summary>
    private void GUARDIANSNAP_Enter()
    {
        gameInput.Node.Active = false;
        World.Device.Vibrate();
        Audio.Play("GUARDIAN_TONE");
        summary.catchedByGuardian = true;
        // LineTaken must have stored the guardian by now. If it is null, the update skips the
        // struggle and goes straight to the flight.
        guardianSnap_fish = _rules.Guardian;
        guardianSnap_LineSnap_position = Props.fishingHook.Node.LocalPosition;
        _linePulled = false;
        foreach (var guardian in stage.guardianFish.Where(guardian => !guardian.isStrugling))
        {
            guardian.ignoreHook = true;
        }
    }

    private void GUARDIANSNAP_Update()
    {
        var hook = Props.fishingHook.Node;
        if (guardianSnap_fish is { isStrugling: true } fish)
        {
            (fishingLine.PulledbyFish, _linePulled) = (true, true);
            fishingLine.ChangeColor(Taut);
            // The hook follows the fish across and up, but keeps its own Z and so its place in
            // depth.
            hook.Position = fish.Node.Position with { Z = hook.Position.Z };
            return;
        }

        if (_linePulled)
        {
            Audio.Play("BROKEN_STRING");
            (fishingLine.PulledbyFish, _linePulled) = (false, false);
            fishingLine.ChangeColor(Color.Black);
        }

        // Hidden but still moved below, because the line's end hangs from the hook's attachment.
        hook.Active = false;
        var step = SnapFlight * Time.Delta;
        var position = hook.LocalPosition;
        // The flight starts where the fish left the hook, but X never goes left of the catch
        // point: caught at 1 and dragged to 2, it drifts back to 1 in 1.25 s and then only rises.
        // From the catch height, 10 units at 7.2 a second take about 1.4 s.
        hook.LocalPosition = new Vector3(
            Math.Max(guardianSnap_LineSnap_position.X, position.X + step.X),
            position.Y + step.Y,
            position.Z
        );
        if (hook.LocalPosition.Y > guardianSnap_LineSnap_position.Y + SnapHeight)
        {
            _loop.ChangeState(NextAfterCast());
        }
    }
}
