/*
 * Gives each state what the cast loop leaves open: the HUD's mode, the layers that take touches,
 * the dialogs and the summary's last entries. A run opens with OPENINGDIALOG, waits in IDLE, is
 * led through the cast by the loop, and ends in SUMMARYTRANSITION and SUMMARY, with
 * OPENWATERDIALOG before them if a location was found. States that empty uiCamera.Mask rely on a
 * later one to fill it again, as IDLE and SUMMARY do.
 */
using Zubalo.Game.Missions;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

public sealed partial class VI2RadaingLogic
{
    /// <summary>
    /// Equip empties this, so the markers have to be handed over again after every reset or
    /// purchase.
    /// </summary>
    private IReadOnlyList<Node> sliceTutor = [];
    /// <summary>
    /// Set only while an opening dialog is on show.
    /// </summary>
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

    /// <summary>The states of these names, which the cast loop leads.</summary>
    private static readonly CastStates<States> LoopStates = CastStates<States>.ByName();

    private int IdleHud => puzzleModeAvailable ? IngameHUD.IDLE_POSEIDON : IngameHUD.IDLE;

    /// <summary>Has the first fish of this run's catch carry these markers through the air.</summary>
    public void AddSlashTutorial(IReadOnlyList<Node> slashArr) => sliceTutor = slashArr;

    public void ResumeSummary() => loop.ChangeState(States.SUMMARYTRANSITION);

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
            [States.SLASHDONE] = new(SLASHDONE_Enter),
            [States.OPENWATERDIALOG] = new(OPENWATERDIALOG_Enter),
            [States.SUMMARYTRANSITION] = new(SUMMARYTRANSITION_Enter),
            [States.SUMMARY] = new(SUMMARY_Enter),
            [States.RESTARTING] = new(() => uiCamera.Mask = LayerMask.None),
            [States.EDITMODE] = new(EDITMODE_Enter, EDITMODE_Update),
        };

    private void OPENINGDIALOG_Enter()
    {
        var dialog = GameConst.devSettings.bSkipDialogs ? DIALOGS.DIALOGS_NOTHING : Data.CurOpeningDialog(stage.island);
        if (dialog == DIALOGS.DIALOGS_NOTHING)
        {
            // With nothing to say the run goes straight to IDLE, and the return keeps a player
            // from being created.
            loop.ChangeState(States.IDLE);
            return;
        }

        stage.StopPhraseBox();
        uiCamera.Mask = Layers.UI;
        currentPlayer = dialogNode.Add(new DialogPlayer()).Create(dialog, null);
    }

    private void ContinueDialog()
    {
        // The comparison with false matters: without a player the result is null, and the tap does
        // nothing. True means that the dialog goes on.
        if (currentPlayer?.Continue() == false)
        {
            currentPlayer.Destroy();
            currentPlayer = null;
            loop.ChangeState(States.IDLE);
        }
    }

    private void IDLE_Enter()
    {
        stage.AnimateCrew("idle", loop: true);
        hud.SyncHUD();
        hud.state = IdleHud;
        uiCamera.Mask = Layers.UI;
        Audio.PlayAmbience("AMBIENT_BEACH");
        // Raised last, so that listeners find the HUD and the mask already set for idling.
        OnBeginFishing?.Invoke();
    }

    private void CASTHOOK_Enter()
    {
        hud.state = IngameHUD.CASTING;
        // The screen stays awake from here until SUMMARY_Enter lets it sleep again.
        World.Device.KeepAwake(true);
    }

    private void SLASHFISH_Enter()
    {
        // Zip pairs them in order and stops at the shorter list: three fish and one marker mark
        // only the first fish, and an empty sliceTutor marks none.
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

    private void OPENWATERDIALOG_Enter()
    {
        openWaterDialog.Node.Active = true;
        // Closing the dialog is what moves the run on to its summary, so this is set before the
        // dialog opens.
        openWaterDialog.OnClose = ResumeSummary;
        openWaterDialog.OpenDialog(summary.openWaterLocationFound);
    }

    private void SUMMARYTRANSITION_Enter()
    {
        summary.depthReachedWithoutDrill = Fishing.maxDepthReachedWithoutDrill;
        // Hides every marker, including those whose fish was never cut.
        foreach (var marker in sliceTutor)
        {
            marker.Active = false;
        }

        (gameInput.Node.Active, hud.state, uiCamera.Mask) = (false, IngameHUD.HIDDEN, LayerMask.None);
    }

    private void SUMMARY_Enter()
    {
        Props.stageCover.Node.Active = false;
        uiCamera.Mask = Layers.UI2;
        World.Device.KeepAwake(false);
        // The cast drops the fraction, so a usage of 12.7 is recorded as 12.
        DailyMissionManager.RecordSumEvent(DailyMission.MISSIONS.ConsumeFuel, (int)Fishing.Drill.FuelUsage);
        // Nothing sets the count back between runs, so the first summary sees 0 and records the
        // visit, and later runs on this stage do not record it again.
        if (summaryCount++ == 0)
        {
            DailyMissionManager.RecordEvent(DailyMission.MISSIONS.VisitIsland, (ushort)stage.island);
        }

        summaryScreen.OnTransitionComplete();
        Data.KeepRun();
    }

    private void EDITMODE_Enter()
    {
        _editScroll.Reset();
        // Borrows the idle setup, including OnBeginFishing, while State stays EDITMODE. Checks for
        // IDLE, such as allowShopping, therefore remain false.
        IDLE_Enter();
    }

    private void EDITMODE_Update()
    {
        _editScroll.Update();
        TossSecretMap();
    }
}
