namespace Zubalo.Game.Tables;

/// <summary>One row of a spawn list. Rows sort by where their depth window starts.</summary>
/// <param name="minDepth">Upper edge of the window, in metres.</param>
/// <param name="maxDepth">Lower edge of the window, in metres.</param>
/// <param name="density">Fish per metre of the window.</param>
public sealed record SpawnInfo(FISHES fish, int minDepth, int maxDepth, float density) : IComparable
{
    public int CompareTo(object? other) =>
        other is SpawnInfo row
            ? minDepth.CompareTo(row.minDepth)
            : throw new ArgumentException("Object is not a SpawnInfo");
}
