namespace Zubalo.Game.Tables;

/// <summary>One material that a village building needs.</summary>
/// <param name="island">The island named beside a fish, or -1 for a treasure.</param>
/// <param name="item">A <see cref="FISHES"/> or <see cref="TREASURES"/> value.</param>
public readonly record struct BuildingReqInfo(int island, int item, int total)
{
    public BuildingReqInfo(ISLANDS island, FISHES item, int total)
        : this((int)island, (int)item, total) { }

    public BuildingReqInfo(TREASURES item, int total)
        : this((int)ISLANDS.ISLAND_UNKNOWN, (int)item, total) { }

    public bool IsTreasure => island == (int)ISLANDS.ISLAND_UNKNOWN;
}
