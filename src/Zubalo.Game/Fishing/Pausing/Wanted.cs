/*
 * Brings shrine objectives and building materials into one shape, so that a list can show both
 * alike. Fish from either source go through the same helper; treasures are looked up on their own
 * and get a general text as their source.
 */
using Zubalo.Game.Shrine;

namespace Zubalo.Game.Fishing;

/// <summary>A fish or treasure that someone is waiting for, as a list shows it.</summary>
/// <param name="Source">Where to look for it.</param>
public sealed record Wanted(string Name, string Source, SpriteFrame? Picture, int Brought, int Total)
{
    /// <summary>
    /// Bringing more than was asked for counts as complete too.
    /// </summary>
    public bool IsComplete => Brought >= Total;

    public static Wanted For(Objective objective) =>
        Fish(objective.Fish, GameConst.Habitat(objective.Fish), objective.Progress, objective.Count);

    public static Wanted For(BuildingReqInfo material, int missing)
    {
        // Construction counts what is lacking, a row what has been brought: 10 needed with 4
        // missing gives 6.
        var brought = material.total - missing;
        // The item number belongs to one of two enumerations, and IsTreasure tells which.
        if (!material.IsTreasure)
        {
            return Fish((FISHES)material.item, (ISLANDS)material.island, brought, material.total);
        }

        var info = GameConst.Treasure((TREASURES)material.item);
        var picture = GameConst.TreasureCollectionForTreasure(info.spritename)?[info.spritename];
        return new(
            TextConst.SafeGet(info.strassetname),
            TextConst.SafeGet("BUILDINGTREASURE"),
            picture,
            brought,
            material.total
        );
    }

    private static Wanted Fish(FISHES fish, ISLANDS island, int brought, int total)
    {
        var info = GameConst.Fish(fish);
        var picture = GameConst.FishIcons(fish)?[info.spriteName];
        return new(
            TextConst.SafeGet(info.fishStrAssetName),
            TextConst.ISLAND_NAMES[(int)island],
            picture,
            brought,
            total
        );
    }
}
