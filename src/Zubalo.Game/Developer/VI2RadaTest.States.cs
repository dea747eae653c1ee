using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

public partial class VI2RadaTest
{
    /// <summary>The most fish that carry a slice marker.</summary>
    private const int MostMarkers = 25;

    private IReadOnlyList<Node> sliceTutor = [];
    private bool bSliceTutor;

    /// <summary>Has fish of the next slashing carry these markers through the air, when <paramref name="show"/>.</summary>
    public void AddSlashTutorial(bool show, IReadOnlyList<Node> slashArr) =>
        (bSliceTutor, sliceTutor) = (show, slashArr);

    private Dictionary<States, SimpleFSM<States>.StateHandler> StateHandlers() =>
        new()
        {
            [States.IDLE] = new(IDLE_Enter),
            [States.CASTHOOK] = new(() => hud.state = IngameHUD.CASTING),
            [States.UPSURGING] = new(() => (hud.state, summary.depthReached) = (IngameHUD.UPSURGING, Fishing.Depth)),
            [States.SLASHPREP] = new(() => (hud.fishLeft, hud.state) = (Fishing.hookedList.Count, IngameHUD.SLASHING)),
            [States.SLASHFISH] = new(SLASHFISH_Enter),
            [States.SLASHDONE] = new(SLASHDONE_Enter, SLASHDONE_Update),
            [States.WHITEOUT] = new(() => hud.state = IngameHUD.HIDDEN),
            [States.SUMMARYTRANSITION] = new(SUMMARYTRANSITION_Enter, SUMMARYTRANSITION_Update),
            [States.SUMMARY] = new(SUMMARY_Enter),
            [States.RESTARTING] = new(RESTARTING_Enter, RESTARTING_Update),
        };

    private void FollowPhase(RunPhase phase) =>
        fsm.ChangeState(
            phase switch
            {
                RunPhase.Throw => States.CASTHOOK,
                RunPhase.Plunge => States.REACHDEPTH,
                RunPhase.Descent => States.DEEPFISHING,
                RunPhase.Ascent => States.UPSURGING,
                RunPhase.Climb => States.SLASHPREP,
                RunPhase.Slashing => States.SLASHFISH,
                RunPhase.WhiteOut => States.WHITEOUT,
                RunPhase.Over => States.SLASHDONE,
                _ => State,
            }
        );

    private void IDLE_Enter()
    {
        AnimateCrew("idle", loop: true);
        hud.SyncHUD();
        hud.state = IngameHUD.IDLE;
        uiCamera.Mask = Layers.UI;
        Audio.PlayAmbience("AMBIENT_BEACH");
        OnBeginFishing?.Invoke();
    }

    private void SLASHFISH_Enter()
    {
        if (!bSliceTutor)
        {
            return;
        }

        foreach (var (fish, marker) in Fishing.hookedList.OfType<VI2Rada>().Take(MostMarkers).Zip(sliceTutor))
        {
            fish.sliceTutorial = marker;
            marker.Active = true;
        }
    }

    private void SLASHDONE_Enter()
    {
        hud.pauseable = false;
        Fishing.Drill.Stop();
        Audio.StopAmbience();
    }

    private void SLASHDONE_Update()
    {
        if (fsm.StateElapsed >= AfterglowSeconds)
        {
            fsm.ChangeState(States.SUMMARYTRANSITION);
        }
    }

    private void SUMMARYTRANSITION_Enter()
    {
        summaryScreen.Node.Active = true;
        SlideSummary(0);
        summaryScreen.Compose(summary);
        Audio.StopCategory(AudioCategory.BGM, SUMMARY_TRANSITION);
        foreach (var marker in sliceTutor)
        {
            marker.Active = false;
        }

        (gameInput.Node.Active, hud.state, uiCamera.Mask) = (false, IngameHUD.HIDDEN, LayerMask.None);
    }

    private void SUMMARYTRANSITION_Update()
    {
        SlideSummary(Ease.CubicEaseOut.At(fsm.StateElapsed / SUMMARY_TRANSITION));
        if (fsm.StateElapsed >= SUMMARY_TRANSITION)
        {
            fsm.ChangeState(States.SUMMARY);
        }
    }

    private void SUMMARY_Enter()
    {
        hud.state = IngameHUD.HIDDEN;
        Props.stageCover.Node.Active = false;
        uiCamera.Mask = Layers.UI2;
        summaryScreen.OnTransitionComplete();
    }

    private void RESTARTING_Enter()
    {
        hud.state = IngameHUD.HIDDEN;
        uiCamera.Mask = LayerMask.None;
        SlideSummary(1);
    }

    private void RESTARTING_Update()
    {
        SlideSummary(1 - Ease.CubicEaseOut.At(fsm.StateElapsed / RESTART_TRANSITION));
        if (fsm.StateElapsed >= RESTART_TRANSITION)
        {
            summaryScreen.Node.Active = false;
            fsm.ChangeState(States.IDLE);
        }
    }

    /// <summary>At 0 the sea fills the screen; at 1 the summary has pushed it off to the left.</summary>
    private void SlideSummary(float progress)
    {
        stage.mainCamera.Node.LocalX = stage.screenRect.Width * progress;
        summaryScreen.Node.LocalX = Screen.SizeInUnits.X * (1 - progress);
    }
}
