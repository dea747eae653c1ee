/*
 * Defines what happens on entering each state of a fishing run: the handlers in the StateHandlers
 * table set the HUD, the UI camera's mask, the ambience and the summary. The mask shows the UI
 * layer at idle, nothing during the summary transition, UI2 in the summary and nothing again on
 * restarting. Slice markers stored by AddSlashTutorial are handed to fish in SLASHFISH and hidden
 * in SUMMARYTRANSITION.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

public partial class VI2RadaTest
{
    /// <summary>The most fish that carry a slice marker.</summary>
    private const int MostMarkers = 25;

    /// <summary>
    /// Starts as an empty list, not null, so the summary transition can loop over it even if
    /// AddSlashTutorial was never called.
    /// </summary>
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
            [States.SLASHDONE] = new(SLASHDONE_Enter),
            [States.WHITEOUT] = new(() => hud.state = IngameHUD.HIDDEN),
            [States.SUMMARYTRANSITION] = new(SUMMARYTRANSITION_Enter),
            [States.SUMMARY] = new(SUMMARY_Enter),
            [States.RESTARTING] = new(() => (hud.state, uiCamera.Mask) = (IngameHUD.HIDDEN, LayerMask.None)),
        };

    private void IDLE_Enter()
    {
        stage.AnimateCrew("idle", loop: true);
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

        // Other kinds of catch are dropped before the count, and Zip stops at the shorter side: 30
        // such fish make 10 pairs with 10 markers, and 25 with 40.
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

    private void SUMMARYTRANSITION_Enter()
    {
        // Hides the whole list, whether or not a marker was paired and whatever bSliceTutor says;
        // the list is kept for the next slashing.
        foreach (var marker in sliceTutor)
        {
            marker.Active = false;
        }

        (gameInput.Node.Active, hud.state, uiCamera.Mask) = (false, IngameHUD.HIDDEN, LayerMask.None);
    }

    private void SUMMARY_Enter()
    {
        hud.state = IngameHUD.HIDDEN;
        Props.stageCover.Node.Active = false;
        uiCamera.Mask = Layers.UI2;
        summaryScreen.OnTransitionComplete();
    }
}
