namespace Zubalo.Game.Sea;

/// <summary>One pool for each kind of a spawn list, large enough that no cast makes it grow.</summary>
internal sealed class FishPools(IPrecacheSystem pools)
{
    public const int Growth = 5;

    /// <summary>A walk places up to this many times what its density promises.</summary>
    public const float Headroom = 1.1f;

    private readonly List<string> _keys = [];

    /// <summary>Replaces the pools of the previous list, and all their fish.</summary>
    public void Prepare(IEnumerable<SpawnInfo> spawns)
    {
        foreach (var key in _keys)
        {
            pools.ForEach(key, fish => fish.Node.DestroyNow());
            pools.ClearPrecache(key);
        }
        _keys.Clear();
        foreach (var rows in spawns.GroupBy(row => row.fish))
        {
            var kind = rows.Key;
            var expected = rows.Sum(row => MathF.Ceiling(row.density * (row.maxDepth - row.minDepth)));
            _keys.Add(kind.Key());
            pools.Create(
                kind.Key(),
                () => Template(kind, pooled: true),
                Math.Max((int)MathF.Ceiling(expected * Headroom), 2),
                Growth
            );
        }
    }

    /// <summary>Takes back every fish and ruin, wherever it is.</summary>
    public void RecallAll() => _keys.ForEach(key => pools.RecallAll(key));

    /// <summary>A fish, or a ruin for the kind that stands for those.</summary>
    public static Inhabitant Template(FISHES kind, bool pooled) =>
        kind == ZB2Ruin.fishID ? FindLayout.Ruin(pooled) : FishLayout.Fish(kind, pooled);
}
