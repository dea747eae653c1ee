namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>The map's first lesson is over: from now on every island may be opened. Kept at once.</summary>
    public void FinishMapTutorial()
    {
        worldMapTutorial = 1;
        Keep();
    }

    /// <summary>The map has introduced the daily missions; saved at once.</summary>
    public void IntroduceMissions()
    {
        dailyMissionGenerated = 1;
        Keep();
    }

    /// <summary>The player has seen the map's notice about the island.</summary>
    public void SeeIslandPromo(ISLANDS island) => lastIslandPromo = island;

    /// <summary>Replaces the missions now, as if their day were over.</summary>
    public void RenewMissionsNow()
    {
        dailyMissionTimeStamp = DateTime.MinValue;
        Sync();
    }

    /// <summary>
    /// Pays a mission's reward, counts the gems towards the missions, keeps a one-time mission as done, and saves.
    /// </summary>
    public void ClaimMission(DailyMission mission, int gold, int gems, bool oneTime)
    {
        AddGold(gold);
        AddGem(gems);
        Host?.RecordNow(DailyMission.MISSIONS.EarnGems, gems);
        if (oneTime && !OneTimeMission.Contains(mission.missionID))
        {
            OneTimeMission.Add(mission.missionID);
        }

        mission.rewardClaimed = true;
        Keep();
    }

    /// <summary>
    /// Places a found artefact piece in the room, keeps it, and gives the price that it paid; null when it was placed
    /// already or not found.
    /// </summary>
    public int? PlaceArtefact(PUZZLEPIECE piece)
    {
        if (OwnedPuzzle.Contains(piece) || !CollectedPuzzle.Remove(piece))
        {
            return null;
        }

        var price = Constants.OceanRuins[piece].price;
        OwnedPuzzle.Add(piece);
        AddGold(price);
        Keep();
        return price;
    }

    /// <summary>Replaces the artefact pieces found and placed, for a room shown outside a run.</summary>
    public void ArrangeArtefacts(IEnumerable<PUZZLEPIECE> collected, IEnumerable<PUZZLEPIECE> owned) =>
        (CollectedPuzzle, OwnedPuzzle) = ([.. collected], [.. owned]);
}
