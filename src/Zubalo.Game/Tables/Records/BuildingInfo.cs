namespace Zubalo.Game.Tables;

/// <summary>One village building.</summary>
/// <param name="name">Text id of its name.</param>
/// <param name="requirement">How many buildings must be complete before it can be started.</param>
/// <param name="earning">Gold per collection.</param>
/// <param name="earningInterval">Seconds between collections.</param>
/// <param name="instaBuildCost">Gold that finishes it at once.</param>
/// <param name="req">Its three materials.</param>
/// <param name="villager">The two <see cref="VILLAGERS"/> values that move in.</param>
public readonly record struct BuildingInfo(
    string name,
    string spriteId,
    int maxOccupant,
    int requirement,
    int earning,
    int earningInterval,
    int instaBuildCost,
    IReadOnlyList<BuildingReqInfo> req,
    IReadOnlyList<int> villager
);
