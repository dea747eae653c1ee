namespace Zubalo.Game.Saves;

/// <summary>Asks about an island by its name. A name that is no island's passes both tests.</summary>
public static class W1Prerequisites
{
    public static bool TestLockedIsland(string island) => IsUnlocked(island) != true;

    public static bool TestUnlockedIsland(string island) => IsUnlocked(island) != false;

    private static bool? IsUnlocked(string name) =>
        Utility.ParseEnum(name, ISLANDS.ISLAND_UNKNOWN) is var island and not ISLANDS.ISLAND_UNKNOWN
            ? GameData.Instance.IslandUnlocked(island)
            : null;
}
