namespace Zubalo.Game.Online;

/// <summary>What one cast of a match brought up. The run fills it; the cast summary only shows it.</summary>
public sealed class ONLINESUMMARY
{
    /// <summary>Gold of this cast: each killed fish's price rounded up, and each collected treasure's.</summary>
    public int earning { get; set; }

    /// <summary>Fish killed in this cast.</summary>
    public int numfish { get; set; }

    /// <summary>In metres, where the ascent began.</summary>
    public int depthReached { get; set; }

    public DateTime playStarted { get; set; } = DateTime.MinValue;

    /// <summary>The kind of the last treasure collected, or -1.</summary>
    public int foundTreasure { get; set; } = -1;

    /// <summary>The treasure guardian took the hook.</summary>
    public bool catchedByGuardian { get; set; }

    /// <summary>Fish killed per kind, in the order in which each kind was first killed.</summary>
    public OrderedDictionary<FISHES, int> catchedFish { get; } = [];

    public void Reset()
    {
        (earning, numfish, depthReached, foundTreasure) = (0, 0, 0, -1);
        (catchedByGuardian, playStarted) = (false, DateTime.MinValue);
        catchedFish.Clear();
    }

    /// <summary>Books a kill of a kind, worth its price rounded up.</summary>
    public void AddKill(FISHES kind, float price)
    {
        earning += (int)MathF.Ceiling(price);
        numfish++;
        catchedFish[kind] = catchedFish.GetValueOrDefault(kind) + 1;
    }
}
