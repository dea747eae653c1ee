/*
 * Plays short particle bursts, each on a node of its own under the plot, so that several can
 * overlap and none needs clearing up by the caller.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>The bursts that play over a building and then remove themselves.</summary>
internal static class VillageEffects
{
    /// <summary>
    /// Keeps the shared coin shower's other settings. The particles move in the space of the burst
    /// node and so follow the plot when the pages scroll.
    /// </summary>
    private static readonly ParticleRecipe Coins = Showers.Coins with
    {
        InWorldSpace = false,
        Speed = new(3.5f, 6),
        Gravity = new(0, -11),
    };

    private static readonly ParticleRecipe Dust = new()
    {
        Collection = "Effects",
        Sprites = ["smoke", "smoke", "star"],
        Burst = 12,
        PerSecond = 50,
        Duration = 0.7f,
        InWorldSpace = false,
        Area = new Vector2(1.9f, 1.5f),
        Lifetime = new(0.6f, 1),
        Speed = new(0.4f, 1.4f),
        Scale = new(0.9f, 1.6f),
        Spin = new(-90, 90),
        Growth = 1.5f,
    };

    public static void CoinBurst(Node plot) => Play(plot, Coins, height: 1);

    public static void InstaBuild(Node plot) => Play(plot, Dust, height: 0.8f);

    private static void Play(Node plot, ParticleRecipe recipe, float height)
    {
        var node = plot.Child("Burst", y: height, z: Depths.Effects);
        node.Add(new ParticleEmitter(recipe));
        // Must outlast the particles: dust is emitted for 0.7 seconds and lives up to 1, so the
        // last is gone by 1.7.
        node.Destroy(afterSeconds: 2);
    }
}
