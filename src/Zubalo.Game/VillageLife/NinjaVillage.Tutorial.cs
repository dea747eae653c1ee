/*
 * Leads the player through the first building as a chain of lessons kept in the game data.
 * BeginTutorial picks the starting lesson, and ShowTutorial then takes one step after a short
 * delay, each time it is called. A step either opens a lesson text or changes what the buildings
 * answer to. The stretch from HouseStarted to FetchMaterials is driven by OnSyncBuilding and the
 * closing of the building popup instead.
 */
namespace Zubalo.Game.VillageLife;

public sealed partial class NinjaVillage
{
    private const float LessonDelay = 0.1f;

    public required TutorialMisc tutorialMisc { get; init; }

    /// <summary>The hand that points at the Humble House.</summary>
    public required Node selectBuildingTutor { get; init; }

    public static VillageLesson Lesson => (VillageLesson)Data.villageTutor;

    /// <summary>The guided steps cannot be resumed halfway: a visit that ends among them has them start again.</summary>
    public static bool IsGuided => Lesson < VillageLesson.AwaitingFirstBuilding;

    private NinjaVillageBuilding House => buildingObj[(int)BUILDINGS.B_HUMBLEHOUSE];

    /// <summary>Takes the next step, on arrival and whenever a lesson has been clicked away.</summary>
    public void ShowTutorial() => After(LessonDelay, TakeNextStep);

    private static void Reach(VillageLesson lesson) => Data.SetVillageLesson((int)lesson);

    private static void AbandonTutorial()
    {
        if (IsGuided)
        {
            Reach(VillageLesson.NotBegun);
        }
    }

    private void BeginTutorial()
    {
        // A house that runs have finished meanwhile cannot be started again.
        if (IsGuided && House.Building.IsCompleted)
        {
            Reach(VillageLesson.AwaitingFirstBuilding);
        }

        // Asked again because the jump above may just have ended the guided part.
        if (IsGuided)
        {
            Data.SetVillageLesson((int)VillageLesson.NotBegun);
            // Stops village touches at once, since the first lesson opens only after LessonDelay.
            uiCamera.Mask = LayerMask.None;
        }

        ShowTutorial();
    }

    /// <summary>
    /// A lesson without a case, or a wait for the first building with none built, changes nothing,
    /// so an extra call does not skip ahead.
    /// </summary>
    private void TakeNextStep()
    {
        switch (Lesson)
        {
            case VillageLesson.NotBegun:
                Teach(VillageLesson.Welcome, "VILAGESTARTPOPULATING");
                break;
            case VillageLesson.Welcome:
                Reach(VillageLesson.StartTheHouse);
                PointAtHouse();
                break;
            case VillageLesson.FetchMaterials:
                Reach(VillageLesson.AwaitingFirstBuilding);
                // SyncProgress hides the instant build buttons while IsGuided holds, so this must
                // follow the change of lesson to bring them out.
                SyncAllBuildings();
                break;
            case VillageLesson.AwaitingFirstBuilding when Data.TotalBuildingsBuilt > 0:
                Teach(VillageLesson.CollectIncome, "VILLAGECOLLECT");
                break;
            case VillageLesson.CollectIncome:
                Reach(VillageLesson.Done);
                break;
        }
    }

    private void PointAtHouse()
    {
        // Silences every plot so that only the house, given its callback back below, answers a
        // click. WireBuildings undoes this once the house is started.
        foreach (var plot in buildingObj)
        {
            plot.collectCallback = plot.showInfoCallback = plot.instaBuildCallback = null;
        }

        House.showInfoCallback = ShowInfo;
        House.openCallback = SelectTutorFinish;
        selectBuildingTutor.Active = true;
    }

    private void SelectTutorFinish(NinjaVillageBuilding plot) => selectBuildingTutor.Active = false;

    private void ShowReqCollectDialog()
    {
        // Clears itself first, or each later closing of this popup would teach the lesson again.
        incompleteBuildingPopup.OnCloseInfo = null;
        Teach(VillageLesson.FetchMaterials, "BUILDINGSTARTCOLLECTING");
    }

    private void Teach(VillageLesson lesson, string textId)
    {
        // Saved before the text opens, because the step after it is chosen from the saved lesson.
        Reach(lesson);
        tutorialMisc.Open(TextConst.SafeGet(textId));
    }
}
