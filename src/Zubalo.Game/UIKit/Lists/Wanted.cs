/*
 * Describes wanted fish and treasures for lists, taking names and pictures from the game's tables;
 * a building's requirement is sorted into one of the two kinds by its treasure flag.
 */
namespace Zubalo.Game.UIKit;

/// <summary>A fish or treasure that someone is waiting for, as a list shows it.</summary>
/// <param name="Source">Where to look for it.</param>
public sealed record Wanted(string Name, string Source, SpriteFrame? Picture, int Brought, int Total)
{
    public bool IsComplete => Brought >= Total;

    public static Wanted Fish(FISHES fish, ISLANDS island, int brought, int total) =>
        new(GameConst.NameOf(fish), TextConst.ISLAND_NAMES[(int)island], GameConst.PictureOf(fish), brought, total);

    /// <summary>
    /// Turns what is missing into what has been brought: a total of 5 with 2 missing gives 3 of 5,
    /// and 0 missing gives a complete entry.
    /// </summary>
    public static Wanted Material(BuildingReqInfo material, int missing) =>
        material.IsTreasure
            ? Treasure((TREASURES)material.item, material.total - missing, material.total)
            : Fish((FISHES)material.item, (ISLANDS)material.island, material.total - missing, material.total);

    private static Wanted Treasure(TREASURES treasure, int brought, int total) =>
        new(
            GameConst.NameOf(treasure),
            TextConst.SafeGet("BUILDINGTREASURE"),
            GameConst.PictureOf(treasure),
            brought,
            total
        );
}
