using Zubalo.Game.Missions;
using static Zubalo.Game.Services.AnalyticsManager;
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.VillageLife;

/// <summary>Raises the village's buildings: one at a time from materials that runs bring, or at once for gold.</summary>
public static class Construction
{
    /// <summary>The building under construction, if there is one.</summary>
    public static Building? Site =>
        Data.buildingInProgress == GameData.NoBuilding ? null : new((BUILDINGS)Data.buildingInProgress);

    /// <summary>How many of each of the site's three materials are still to be brought.</summary>
    public static IReadOnlyList<int> Missing => Data.buildingCompletionRequirement;

    public static int MaterialsLeft => Data.buildingCompletionRequirement.Sum();

    private static GameData Data => GameData.Instance;

    /// <summary>False, with nothing changed, while another building is under construction.</summary>
    public static bool Start(Building building)
    {
        if (Site is not null)
        {
            return false;
        }

        Report(EventNames.NVBuildingStarted, building);
        Data.StartConstruction(building.Kind, building.Info.req.Select(material => material.total));
        return true;
    }

    /// <summary>Gives up the site, and with it everything delivered so far.</summary>
    public static void Cancel()
    {
        if (Site is { } site)
        {
            Report(EventNames.NVBuildingCanceled, site);
            Data.CancelConstruction();
        }
    }

    /// <summary>Offers the site a catch. Returns the building if that completed it; the run saves later.</summary>
    /// <param name="item">A <see cref="FISHES"/> or <see cref="TREASURES"/> value.</param>
    public static Building? Deliver(int item)
    {
        if (Site is not { IsCompleted: false } site)
        {
            return null;
        }

        var materials = site.Info.req;
        for (var slot = 0; slot < materials.Count; slot++)
        {
            if (materials[slot].item == item && Missing[slot] > 0)
            {
                Data.DeliverMaterial(slot);
            }
        }
        if (MaterialsLeft > 0)
        {
            return null;
        }

        Report(EventNames.NVBuildingCompleted, site);
        Complete(site);
        DailyMissionManager.RecordEvent(MISSIONS.FinishVillageBuilding);
        return site;
    }

    /// <summary>Finishes any building for gold. False, with nothing changed, when the gold does not suffice.</summary>
    public static bool InstaBuild(Building building)
    {
        var cost = building.Info.instaBuildCost;
        if (Data.money < cost)
        {
            return false;
        }

        AnalyticsManager.Instance.LogEvent(EventNames.InstaBuildUsed);
        Data.PayForInstantBuilding(cost);
        Complete(building);
        return true;
    }

    private static void Complete(Building building)
    {
        Data.CompleteBuilding(building.Kind);
        building.RestartIncome();
        if (building.IsUnderConstruction)
        {
            ClearSite();
        }
    }

    private static void ClearSite() => Data.ClearConstructionSite();

    private static void Report(string eventName, Building building) =>
        AnalyticsManager.Instance.LogEvent(eventName, parameters: new() { ["buildingName"] = building.Name });
}
