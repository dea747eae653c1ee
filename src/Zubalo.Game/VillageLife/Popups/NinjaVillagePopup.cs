/*
 * Shows one of three states, chosen in SetInfo: the site itself with a stop button, a building
 * that can be started, or one with an obstacle and its reason. Starting and stopping go through
 * Construction, which changes the saved game; OnSyncBuilding then tells the owner which plot to
 * refresh, before the window leaves.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>A building that does not stand yet: its materials, and a way to start or stop it, or why there is none.</summary>
public sealed class NinjaVillagePopup : BuildingPopup
{
    public required IReadOnlyList<MaterialCell> materialList { get; init; }
    public required Label infoLabel { get; init; }
    public required Button buildBtn { get; init; }
    public required Button cancelBtn { get; init; }
    public required Node buildTutor { get; init; }
    public required ConfirmationDialog confirmDlg { get; init; }

    /// <summary>Construction has been started or given up.</summary>
    public Action<NinjaVillageBuilding>? OnSyncBuilding { get; set; }

    public void StartBuilding()
    {
        // Start refuses only when there is already a site. It does not check IsLocked, so that
        // rule rests on SetInfo hiding the button.
        if (Construction.Start(targetBuilding.Building))
        {
            OnSyncBuilding?.Invoke(targetBuilding);
            Close();
        }
    }

    public void StopBuilding()
    {
        Node.StepAside();
        confirmDlg.Open(
            TextConst.Format("BUILDINGSTOPCONFIRMATION", targetBuilding.Building.Name),
            CancelConstruction,
            Node.StepBack
        );
    }

    protected override void SetInfo(Building building)
    {
        var isRising = building.IsUnderConstruction;
        // The site must skip this check, or it would be reported as its own obstacle.
        var obstacle = isRising ? null : ObstacleTo(building);
        infoLabel.Text = obstacle ?? "";
        cancelBtn.Node.Active = isRising;
        buildBtn.Node.Active = !isRising && obstacle is null;
        buildTutor.Active = buildBtn.Node.Active && NinjaVillage.Lesson == VillageLesson.StartTheHouse;
        foreach (var (slot, cell) in materialList.Index())
        {
            cell.Show(building.Info.req[slot], isRising ? Construction.Missing[slot] : null);
        }
    }

    /// <summary>
    /// A current site takes precedence, so a locked building also shows the "in progress" text
    /// until that site is finished or given up.
    /// </summary>
    private static string? ObstacleTo(Building building) =>
        Construction.Site is not null ? TextConst.SafeGet("BUILDINGINPROGRESS")
        : building.IsLocked ? TextConst.Format("BUILDINGOWNREQ", building.Info.requirement)
        : null;

    private void CancelConstruction()
    {
        Construction.Cancel();
        OnSyncBuilding?.Invoke(targetBuilding);
        // The window has already stepped aside for the question, so it leaves from there instead
        // of through Close.
        Leave(StockMotion.Aside, StockMotion.Quick);
    }
}
