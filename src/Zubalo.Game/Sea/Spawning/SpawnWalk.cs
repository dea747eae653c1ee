namespace Zubalo.Game.Sea;

/// <summary>Scatters things down the water at a density, in little clumps.</summary>
internal static class SpawnWalk
{
    /// <summary>The chance in percent that what is due at one metre is put off to the next.</summary>
    private const int DelayChance = 35;

    /// <summary>The depth of each, about density × range of them. The last may lie below the range.</summary>
    public static IEnumerable<int> Depths(int minDepth, int maxDepth, float perMetre)
    {
        var expected = (maxDepth - minDepth) * perMetre;
        // Nothing would ever fall due at a negative density.
        var left = perMetre > 0 ? (int)MathF.Round(expected * Rng.Range(0.9f, 1.1f)) : 0;
        var due = 0f;
        for (var depth = minDepth + 1; left > 0; depth++)
        {
            for (due += perMetre; due > 1 && left > 0 && !Utility.RollDice(DelayChance); due--, left--)
            {
                yield return depth;
            }
        }
    }
}
