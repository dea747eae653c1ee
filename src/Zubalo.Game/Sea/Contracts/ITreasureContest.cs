namespace Zubalo.Game.Sea;

/// <summary>A match in which two players race for numbered chests.</summary>
public interface ITreasureContest
{
    bool IsHeldByLocalPlayer(int treasureID);

    /// <summary>The chest or its treasure was lost, and is free to be claimed again.</summary>
    void ReportMissed(int treasureID);
}
