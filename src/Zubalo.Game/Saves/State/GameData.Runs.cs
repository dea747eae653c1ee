namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>Drilling fuel burnt from the reserve, which never goes below empty.</summary>
    public void BurnReserve(float fuel) => extraFuel = Math.Max(0, extraFuel - fuel);

    public void CountMineHit() => mineHit++;

    public void CountDynamiteSlashed() => dynamiteSlashed++;

    public void CountKill(FISHES fish) => totalkills[(int)fish]++;

    /// <summary>A chest was opened; the gold that it held, if any, counts among the treasure's earnings.</summary>
    public void CountChestOpened(int gold)
    {
        treasureBashed++;
        treasureEarnings += gold;
    }

    /// <summary>Gold that a run pays, which counts towards the game's worth and all that was ever earned.</summary>
    public void EarnRunGold(long gold)
    {
        EarnGold(gold);
        totalEarnings += gold;
    }

    /// <summary>An artefact piece was brought up, to be placed in the artefact room.</summary>
    public void CollectArtefact(PUZZLEPIECE piece) => CollectedPuzzle.Add(piece);

    /// <summary>
    /// A run ended: it counts, its gold, depth and catch may be records, and the run is kept with whatever its tally
    /// books in the same frame.
    /// </summary>
    public void CountRun(int earning, int depth, int catches)
    {
        catchRecord = Math.Max(catchRecord, earning);
        depthRecord = Math.Max(depthRecord, depth);
        catchRecordCount = Math.Max(catchRecordCount, catches);
        numplay++;
        summaryvisit++;
        Keep();
    }

    /// <summary>
    /// Keeps the runs as they stand, with the mission events that they have counted. A run's own steps do not save:
    /// the summary keeps a run when it arrives, the debug scenes after every find, and the map what the online
    /// matches left when the player closes the online menu.
    /// </summary>
    public void KeepRun() => Keep();

    /// <summary>A species is caught for the first time, and its trophy is marked new.</summary>
    public void DiscoverFish(FISHES fish) => fishopedia.Put((int)fish, FishNew);

    /// <summary>The player has seen the new mark on the species' trophy.</summary>
    public void ViewFish(FISHES fish) => fishopedia[(int)fish] = FishViewed;

    /// <summary>Sets an achievement's progress, in percent.</summary>
    public void SetAchievement(int index, double percent) => achievement.Put(index, percent);
}
