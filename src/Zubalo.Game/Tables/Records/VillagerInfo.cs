namespace Zubalo.Game.Tables;

/// <summary>One kind of villager.</summary>
/// <param name="moveSpeed">Seconds per unit walked, so larger is slower.</param>
/// <param name="animSpeed">Time scale of the walk animation.</param>
/// <param name="range">The farthest one walk goes to either side, in units.</param>
public readonly record struct VillagerInfo(string spriteId, float moveSpeed, float animSpeed, float range);
