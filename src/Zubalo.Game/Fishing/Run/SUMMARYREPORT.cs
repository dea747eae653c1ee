namespace Zubalo.Game.Fishing;

/// <summary>The record of one single-player run: filled as it goes on, read by the summary.</summary>
public sealed class SUMMARYREPORT
{
    /// <summary>Gold earned, before any bonus of the summary.</summary>
    public int earning;

    /// <summary>Fish killed and ruins destroyed.</summary>
    public int numfish;

    /// <summary>Metres at which the hook turned upward.</summary>
    public int depthReached;

    /// <summary>The last <see cref="TREASURES"/> value collected, or -1.</summary>
    public int foundTreasure;

    /// <summary>Each <see cref="FISHES"/> value killed, once, in the order of first kills.</summary>
    public readonly List<int> catchedFish = [];

    public bool usedDrill;

    /// <summary>The village building whose last material this run brought, or -1.</summary>
    public int buildingCompleted;

    /// <summary>Whether this run completed the shrine's order.</summary>
    public bool bQuestCompleted;

    public ISLANDS island;

    /// <summary>The length of the line, in metres.</summary>
    public int maxDepth;

    /// <summary>Local time.</summary>
    public DateTime playStarted;

    /// <summary>The open-water location whose map was found, or -1.</summary>
    public int openWaterLocationFound;

    /// <summary>The <see cref="PUZZLEPIECE"/> values collected, in order, repeats kept.</summary>
    public readonly List<int> artefactFound = [];

    /// <summary>The longest stretch sunk without drilling, in metres.</summary>
    public int depthReachedWithoutDrill;

    /// <summary>Clears the record for the next run.</summary>
    public void Reset()
    {
        earning = numfish = depthReached = maxDepth = depthReachedWithoutDrill = 0;
        foundTreasure = buildingCompleted = openWaterLocationFound = -1;
        usedDrill = bQuestCompleted = false;
        island = ISLANDS.ISLAND_UNKNOWN;
        playStarted = DateTime.MinValue;
        catchedFish.Clear();
        artefactFound.Clear();
    }
}
