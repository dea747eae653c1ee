namespace Zubalo.Game.Sea;

/// <summary>Where mines lie: along the sides, from some depth on to the sea floor.</summary>
internal static class MineField
{
    private const float MINE_DENSITY = 0.15f;

    /// <summary>The chance in percent that a mine drawn for the same side as the last changes over.</summary>
    private const int ChangeOverChance = 70;

    /// <summary>The first depth and the mines per metre.</summary>
    public static (int From, float Density)? Of(ISLANDS island) =>
        island switch
        {
            ISLANDS.ISLAND_TRANQUIL => (300, 0.1f),
            ISLANDS.ISLAND_DINO or ISLANDS.ISLAND_FOOD or ISLANDS.ISLAND_PIXIE or ISLANDS.ISLAND_OPENWATER => (
                300,
                MINE_DENSITY
            ),
            ISLANDS.ISLAND_COVE => (100, MINE_DENSITY),
            ISLANDS.ISLAND_DRAGON => (50, MINE_DENSITY),
            ISLANDS.ISLAND_MOREAU => (250, MINE_DENSITY),
            ISLANDS.ISLAND_POSEIDON => (350, 0.06f),
            _ => null,
        };

    /// <summary>Spots that mostly alternate between the sides.</summary>
    /// <param name="zoom">The zoom at which the player will see them.</param>
    public static IEnumerable<Vector2> Alternating(int minDepth, int maxDepth, float perMetre, float zoom)
    {
        var lastSide = 0f;
        foreach (var depth in SpawnWalk.Depths(minDepth, maxDepth, perMetre))
        {
            var side = Chance.EitherSign(1);
            lastSide = side == lastSide && Utility.RollDice(ChangeOverChance) ? -side : side;
            var x = lastSide * (IStage.Screen_Right - Rng.Range(0.2f, 0.5f)) / zoom;
            yield return new Vector2(x, Rng.Range(-2f, 2f) - depth);
        }
    }

    /// <summary>Spots on either side, as they fall.</summary>
    public static IEnumerable<Vector2> Scattered(int minDepth, int maxDepth, float perMetre) =>
        SpawnWalk
            .Depths(minDepth, maxDepth, perMetre)
            .Select(depth => new Vector2(
                Chance.EitherSign(IStage.Screen_Right - Rng.Range(0.1f, 0.5f)),
                Rng.Range(-1f, 1f) - depth
            ));
}
