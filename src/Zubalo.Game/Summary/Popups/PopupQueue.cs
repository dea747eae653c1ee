/*
 * Turns the game's state and the run's report into a queue of actions that each open a popup.
 * OpenPopups fills it, dims the screen if anything is due, and calls OpenNextPopup, which every
 * popup calls again through onFinish. When the queue is empty, the dimmer goes, the summary gets
 * its touches back and the mission events are flushed. Some rewards are granted while queueing and
 * others only as their popup opens.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Missions;
using Zubalo.Game.Sea;
using Zubalo.Game.Shrine;

namespace Zubalo.Game.Summary;

/// <summary>Works out what a run has brought about, and announces it one popup at a time.</summary>
public sealed class PopupQueue : Component
{
    private const int ShopHintRun = 2;
    private const int AdventGiftsForOutfit = 8;

    private readonly Queue<Action> dlgDelegates = [];

    public required UiCamera uiCamera { get; init; }
    public required Node dialogOverlay { get; init; }
    public required SummaryTutorial tutorMisc { get; init; }
    public required SantaOutfitDialog santaOutfitDialog { get; init; }
    public required BuildingCompleteDialog buildingCompleteDialog { get; init; }
    public required DailyQuestCompleteDialog dailyQuestDialog { get; init; }

    private static GameData Data => GameData.Instance;

    /// <summary>Shows whatever is due, then gives the touches back to the summary.</summary>
    public void OpenPopups(SUMMARYREPORT report)
    {
        // Drops what an earlier report may have left. The calls that follow set the order in which
        // the popups appear.
        dlgDelegates.Clear();
        QueueFirstSteps();
        QueueIsland(ISLANDS.ISLAND_VILLAGE, Notice.Village);
        QueueIsland(ISLANDS.ISLAND_COVE, Notice.Cove);
        QueueIsland(ISLANDS.ISLAND_DRAGON, Notice.DragonShrine);
        QueueCollections();
        QueueDeliveries(report);

        // Dims once for the whole queue. With nothing due the dimmer stays as it is, and
        // OpenNextPopup goes straight to handing back the touches.
        if (dlgDelegates.Count > 0)
        {
            dialogOverlay.DimIn();
        }
        OpenNextPopup();
    }

    /// <summary>How many were found of a run of treasures, repeats included.</summary>
    private static int Found(TREASURES first, TREASURES last) =>
        Data.TreasureCount(Enumerable.Range((int)first, last - first + 1).Cast<TREASURES>());

    private void OpenNextPopup()
    {
        // Blocks all touches between popups, so each popup has to open the mask for itself, as
        // SummaryTutorial does after fading in.
        uiCamera.Mask = LayerMask.None;
        if (dlgDelegates.TryDequeue(out var open))
        {
            open();
            return;
        }

        // The touches return only once the dimmer has faded, or at once if it was never shown. The
        // flush below does not wait for the fade.
        if (dialogOverlay.Active)
        {
            dialogOverlay.DimOut(then: () => uiCamera.Mask = Layers.UI2);
        }
        else
        {
            uiCamera.Mask = Layers.UI2;
        }
        DailyMissionManager.FlushEvents();
    }

    private void QueueFirstSteps()
    {
        // Both tests want an exact count of summaries, so a hint whose visit has passed does not
        // come up later.
        if (Data is { summaryvisit: ShopHintRun, shopvisit: 0 })
        {
            Queue(Notice.SpendGold);
        }
        else if (Data is { summaryvisit: GameData.RunsForDino, numplay: >= GameData.RunsForDino })
        {
            // The island is marked as the notice opens, not as it is queued, so the mark depends
            // on the queue getting that far.
            Queue(Notice.DinoIsland, onOpen: () => Data.MarkUnlocked(ISLANDS.ISLAND_DINO));
        }
    }

    private void QueueIsland(ISLANDS island, Notice notice)
    {
        if (Data.GreetIsland(island))
        {
            Queue(notice);
        }
    }

    private void QueueCollections()
    {
        if (Data.showDragonTutor == 0 && Found(TREASURES.T_DHELM, TREASURES.T_DIDOL) >= SpawnRules.RelicsToWakeDragons)
        {
            Queue(Notice.Relics, onOpen: () => Data.AdvanceDragonTutor());
        }

        const UPGRADES Outfit = UPGRADES.E_OUTFIT_SANTA;
        // Found counts repeats, so eight gifts from the same day are enough. The outfit is given
        // here, before its popup opens, and the popup merely announces it.
        if (!Data.HasUpgrade(Outfit) && Found(TREASURES.T_DAY1, TREASURES.T_DAY12) >= AdventGiftsForOutfit)
        {
            Data.GiveOutfit(Outfit);
            Queue(santaOutfitDialog, santaOutfitDialog.Open);
        }
    }

    private void QueueDeliveries(SUMMARYREPORT report)
    {
        if (report.buildingCompleted != GameData.NoBuilding)
        {
            // The food island gets no notice of its own, and is considered only when this report
            // completes a building. It needs both the number of buildings and the floating
            // restaurant.
            if (Data.TotalBuildingsBuilt >= GameData.BuildingsForFood && Data.HasUpgrade(UPGRADES.E_SHIP_FLOATINGRESTO))
            {
                Data.MarkUnlocked(ISLANDS.ISLAND_FOOD);
            }
            Queue(buildingCompleteDialog, () => buildingCompleteDialog.Open((BUILDINGS)report.buildingCompleted));
        }
        if (report.bQuestCompleted)
        {
            Queue(dailyQuestDialog, dailyQuestDialog.Open);
        }
    }

    /// <summary>
    /// Adding delegates runs onOpen first, then the popup; a null onOpen adds nothing. The notice
    /// is captured in the action because all notices share tutorMisc.
    /// </summary>
    private void Queue(Notice notice, Action? onOpen = null) =>
        Queue(tutorMisc, onOpen + (() => tutorMisc.Open(notice)));

    /// <summary>
    /// Assigns onFinish instead of adding to it, so a popup queued several times still moves the
    /// queue on by one step each time it finishes.
    /// </summary>
    private void Queue(SummaryPopup popup, Action open)
    {
        popup.onFinish = OpenNextPopup;
        dlgDelegates.Enqueue(open);
    }
}
