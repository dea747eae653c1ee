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
        Keep();
    }

    /// <summary>The player gives up the site, and with it everything delivered so far; kept at once.</summary>
    public void CancelConstruction()
    {
        ClearConstructionSite();
        Keep();
    }

    /// <summary>
    /// Pays gold to finish a building at once, counts the gold and the finished building towards the missions, and
    /// keeps it with the building that is completed in the same frame. The caller has checked the gold.
    /// </summary>
    public void PayForInstantBuilding(long cost)
    {
        AddGold(-cost);
        Host?.RecordNow(DailyMission.MISSIONS.SpendCoin, int.CreateSaturating(cost));
        Host?.RecordNow(DailyMission.MISSIONS.FinishVillageBuilding);
        Keep();
    }

    /// <summary>
    /// Collects a building's income: the gold counts towards the worth and the missions, the next interval begins at
    /// <paramref name="now"/> (Unix seconds), and it is kept with the villager who may move in.
    /// </summary>
    public void CollectIncome(BUILDINGS building, int gold, double now)
    {
        EarnGold(gold);
        RestartIncome(building, now);
        Host?.RecordNow(DailyMission.MISSIONS.CollectVillageGold, gold);
        Keep();
    }

    /// <summary>An interval that a clock set back has put in the future begins again at <paramref name="now"/>; kept.</summary>
    public void RepairIncome(BUILDINGS building, double now)
    {
        RestartIncome(building, now);
        Keep();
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

    /// <summary>A villager of that kind moves in, kept at once; a building, if any, counts one more occupant.</summary>
    public void SettleVillager(VILLAGERS kind, BUILDINGS? home = null)
    {
        if (home is { } building)
        {
            buildingVillager[(int)building]++;
        }
        villager[(int)kind]++;
        Keep();
    }

    /// <summary>Puts the village's lesson at this step, kept at once.</summary>
    public void SetVillageLesson(int lesson)
    {
        villageTutor = lesson;
        Keep();
    }

    /// <summary>Counts an arrival in the village, and gives the count with it.</summary>
    public int VisitVillage() => ++ninjaVillageVisit;
}
