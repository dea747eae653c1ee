namespace Zubalo.Game.Tables;

/// <summary>The places of the world map. Values are stored in saved games.</summary>
public enum ISLANDS
{
    ISLAND_UNKNOWN = -1,
    ISLAND_TRANQUIL = 0,
    ISLAND_DINO = 1,
    ISLAND_COVE = 2,
    ISLAND_DRAGON = 3,
    ISLAND_VILLAGE = 4,
    ISLAND_FOOD = 5,
    ISLAND_PIXIE = 6,
    ISLAND_SUSHISHRINE = 7,
    ISLAND_OPENWATER = 8,
    ISLAND_DEDEVEDO = 9,
    ISLAND_MOREAU = 10,
    ISLAND_POSEIDON = 11,
    NUM_ISLAND = 12,
}
