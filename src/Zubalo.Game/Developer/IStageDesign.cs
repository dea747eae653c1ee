namespace Zubalo.Game.Developer;

/// <summary>What a design tool asks of a stage on which it lays out spawn lists.</summary>
public interface IStageDesign
{
    /// <summary>Builds an island's water, empty.</summary>
    void SetIsland(ISLANDS island);

    /// <summary>Fills the water with these entries alone.</summary>
    void SetSpawnInfo(SpawnInfo[] entries);

    /// <summary>Fills the water with the present entries and these.</summary>
    void AddSpawnInfo(SpawnInfo[] entries);

    /// <summary>Replaces one entry, and its fish.</summary>
    void UpdateSingle(int index, SpawnInfo entry);

    void RemoveSingle(int index);

    /// <summary>Removes the entries from <paramref name="indexStart"/> up to, not including, <paramref name="indexEnd"/>.</summary>
    void RemoveMany(int indexStart, int indexEnd);
}
