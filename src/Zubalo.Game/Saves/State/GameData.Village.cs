namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>Opens a site for the building, which lacks all these materials, moves the lesson on, and saves.</summary>
    public void StartConstruction(BUILDINGS building, IEnumerable<int> materials)
    {
        buildingInProgress = (int)building;
        villageTutor++;
        foreach (var (slot, total) in materials.Index())
        {
            buildingCompletionRequirement[slot] = total;
        }
        Save();
    }

    /// <summary>One material of the site's slot was delivered.</summary>
    public void DeliverMaterial(int slot) => buildingCompletionRequirement[slot]--;

    /// <summary>No building is under construction any more, and what was delivered is gone.</summary>
    public void ClearConstructionSite()
    {
        buildingInProgress = NoBuilding;
        buildingCompletionRequirement.Fill(SAVECOUNT_TOTALBUILDINGREQ);
    }

    public void CompleteBuilding(BUILDINGS building) => buildingCompleted[(int)building] = 1;

    /// <summary>A building's earning interval begins again at <paramref name="now"/> (Unix seconds).</summary>
    public void RestartIncome(BUILDINGS building, double now) => buildingStartBuildTime[(int)building] = now;

    /// <summary>A villager of that kind moves in; a building, if any, counts one more occupant.</summary>
    public void SettleVillager(VILLAGERS kind, BUILDINGS? home = null)
    {
        if (home is { } building)
        {
            buildingVillager[(int)building]++;
        }
        villager[(int)kind]++;
    }

    /// <summary>Puts the village's lesson at this step.</summary>
    public void SetVillageLesson(int lesson) => villageTutor = lesson;

    /// <summary>Counts an arrival in the village, and gives the count with it.</summary>
    public int VisitVillage() => ++ninjaVillageVisit;
}
