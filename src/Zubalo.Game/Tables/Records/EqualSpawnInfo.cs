namespace Zubalo.Game.Tables;

/// <summary>Counts two spawn rows as equal when they are for the same fish.</summary>
public sealed class EqualSpawnInfo : IEqualityComparer<SpawnInfo>
{
    public bool Equals(SpawnInfo? x, SpawnInfo? y) => x?.fish == y?.fish;

    public int GetHashCode(SpawnInfo obj) => (int)obj.fish;
}
