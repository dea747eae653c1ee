using Zubalo.Game.Missions;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

public sealed partial class VI2RadaingLogic
{
    private const float AfterglowSeconds = 1.6f;
    private const float SUMMARY_TRANSITION = 0.8f;
    private const float RESTART_TRANSITION = 0.8f;

    private IReadOnlyList<Node> sliceTutor = [];
    private DialogPlayer? currentPlayer;
    private int summaryCount;

    public enum States
    {
        IDLE,
        CASTHOOK,
        REACHDEPTH,
        DEEPFISHING,
        UPSURGING,
        FULLCAPACITY,
        SLASHPREP,
        SLASHFISH,
        SLASHDONE,
        WHITEOUT,
        SUMMARYTRANSITION,
        SUMMARY,
        RESTARTING,
        INITIALIZATION,
        OPENWATERDIALOG,
        EDITMODE,
        OPENINGDIALOG,
    }

    private int IdleHud => puzzleModeAvailable ? IngameHUD.IDLE_POSEIDON : IngameHUD.IDLE;

    /// <summary>Has the first fish of this run's catch carry these markers through the air.</summary>
    public void AddSlashTutorial(IReadOnlyList<Node> slashArr) => sliceTutor = slashArr;

    public void ResumeSummary() => fsm.ChangeState(States.SUMMARYTRANSITION);

    private Dictionary<States, SimpleFSM<States>.StateHandler> StateHandlers() =>
        new()
        {
            [States.OPENINGDIALOG] = new(OPENINGDIALOG_Enter, OnExit: stage.PlayPhraseBox),
            [States.IDLE] = new(IDLE_Enter, TossSecretMap),
            [States.CASTHOOK] = new(CASTHOOK_Enter),
            [States.UPSURGING] = new(() => (hud.state, summary.depthReached) = (IngameHUD.UPSURGING, Fishing.Depth)),
            [States.SLASHPREP] = new(() => hud.state = IngameHUD.SLASHING),
            [States.SLASHFISH] = new(SLASHFISH_Enter),
            [States.WHITEOUT] = new(() => hud.state = IngameHUD.HIDDEN),
            [States.SLASHDONE] = new(SLASHDONE_Enter, SLASHDONE_Update),
            [States.OPENWATERDIALOG] = new(OPENWATERDIALOG_Enter),
            [States.SUMMARYTRANSITION] = new(SUMMARYTRANSITION_Enter, SUMMARYTRANSITION_Update),
            [States.SUMMARY] = new(SUMMARY_Enter),
            [States.RESTARTING] = new(RESTARTING_Enter, RESTARTING_Update),
            [States.EDITMODE] = new(EDITMODE_Enter, EDITMODE_Update),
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

    private void OPENINGDIALOG_Enter()
    {
        var dialog = GameConst.devSettings.bSkipDialogs ? DIALOGS.DIALOGS_NOTHING : Data.CurOpeningDialog(stage.island);
        if (dialog == DIALOGS.DIALOGS_NOTHING)
        {
            fsm.ChangeState(States.IDLE);
            return;
        }

        stage.StopPhraseBox();
        uiCamera.Mask = Layers.UI;
        currentPlayer = dialogNode.Add(new DialogPlayer()).Create(dialog, null);
    }

    private void ContinueDialog()
    {
        if (currentPlayer?.Continue() == false)
        {
            currentPlayer.Destroy();
            currentPlayer = null;
            fsm.ChangeState(States.IDLE);
        }
    }

    private void IDLE_Enter()
    {
        AnimateCrew("idle", loop: true);
        hud.SyncHUD();
        hud.state = IdleHud;
        uiCamera.Mask = Layers.UI;
        Audio.PlayAmbience("AMBIENT_BEACH");
        OnBeginFishing?.Invoke();
    }

    private void CASTHOOK_Enter()
    {
        hud.state = IngameHUD.CASTING;
        World.Device.KeepAwake(true);
    }

    private void SLASHFISH_Enter()
    {
        foreach (var (fish, marker) in Fishing.hookedList.OfType<VI2Rada>().Zip(sliceTutor))
        {
            fish.sliceTutorial = marker;
            marker.Position = fish.Node.Position;
            marker.Active = true;
        }
    }

    private void SLASHDONE_Enter()
    {
        hud.pauseable = false;
        cloudSave.UpdateCloudKeyPairs();
    }

    private void SLASHDONE_Update()
    {
        if (fsm.StateElapsed >= AfterglowSeconds)
        {
            fsm.ChangeState(summary.openWaterLocationFound == -1 ? States.SUMMARYTRANSITION : States.OPENWATERDIALOG);
        }
    }

    private void OPENWATERDIALOG_Enter()
    {
        openWaterDialog.Node.Active = true;
        openWaterDialog.OnClose = ResumeSummary;
        openWaterDialog.OpenDialog(summary.openWaterLocationFound);
    }

    private void SUMMARYTRANSITION_Enter()
    {
        summary.depthReachedWithoutDrill = Fishing.maxDepthReachedWithoutDrill;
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
        Props.stageCover.Node.Active = false;
        uiCamera.Mask = Layers.UI2;
        World.Device.KeepAwake(false);
        DailyMissionManager.RecordSumEvent(DailyMission.MISSIONS.ConsumeFuel, (int)Fishing.Drill.FuelUsage);
        if (summaryCount++ == 0)
        {
            DailyMissionManager.RecordEvent(DailyMission.MISSIONS.VisitIsland, (ushort)stage.island);
        }

        summaryScreen.OnTransitionComplete();
        Data.Save();
    }

    private void RESTARTING_Enter()
    {
        uiCamera.Mask = LayerMask.None;
        SlideSummary(1);
    }

    private void RESTARTING_Update()
    {
        SlideSummary(1 - Ease.CubicEaseOut.At(fsm.StateElapsed / RESTART_TRANSITION));
        if (fsm.StateElapsed >= RESTART_TRANSITION)
        {
            summaryScreen.Node.Active = false;
            fsm.ChangeState(States.OPENINGDIALOG);
        }
    }

    /// <summary>At 0 the sea fills the screen; at 1 the summary has pushed it off to the left.</summary>
    private void SlideSummary(float progress)
    {
        stage.mainCamera.Node.LocalX = stage.screenRect.Width * progress;
        summaryScreen.Node.LocalX = Screen.SizeInUnits.X * (1 - progress);
    }

    private void EDITMODE_Enter()
    {
        _editScroll.Reset();
        IDLE_Enter();
    }

    private void EDITMODE_Update()
    {
        _editScroll.Update();
        TossSecretMap();
    }
}
