/*
 * Maps a blade's number to the particles it sheds. The recipes build on one another, and Create
 * hangs an emitter for the chosen one under the blade's node; ZB2Katana then moves, plays and
 * stops it.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>What each kind of blade sheds as it moves.</summary>
internal static class KatanaSparks
{
    private static readonly ParticleRecipe Steel = new()
    {
        Collection = "Effects",
        Sprites = ["sparkle"],
        PerSecond = 45,
        Lifetime = new(0.25f, 0.5f),
        Speed = new(0.3f, 1.4f),
        Scale = new(0.35f, 0.9f),
        Spin = new(-240, 240),
        Growth = 0.3f,
        Colors = [Color.White, Color.Hex(0xfff3b0), Color.Hex(0xc9f1ff)],
    };

    /// <summary>
    /// Keeps Steel's rate, speed, spin and growth, so tuning those there also changes the leaves
    /// and, through them, the lightning.
    /// </summary>
    private static readonly ParticleRecipe Leaves = Steel with
    {
        Sprites = ["leaf"],
        Lifetime = new(0.5f, 0.9f),
        Scale = new(0.6f, 1),
        Angle = new(0, 360),
        Gravity = new(0, -2.5f),
        Colors = [Color.White],
    };

    /// <summary>
    /// Gravity is reset because it would otherwise be inherited from Leaves and make the bolts
    /// fall.
    /// </summary>
    private static readonly ParticleRecipe Lightning = Leaves with
    {
        Sprites = ["bolt"],
        Lifetime = new(0.15f, 0.35f),
        Speed = new(1.5f, 3.5f),
        Gravity = default,
    };

    /// <summary>Adds an idle emitter under a node; null for an unknown blade.</summary>
    public static ParticleEmitter? Create(Node katana, int katanaType)
    {
        var recipe = katanaType switch
        {
            >= 0 and <= 4 => Steel,
            5 => Leaves,
            6 => Lightning,
            _ => null,
        };
        // Sorted one below the ribbon, so the sparks stay behind it. It starts idle, since sparks
        // should appear only while a stroke is drawn.
        return recipe is null
            ? null
            : katana
                .Child("Sparks")
                .Add(
                    new ParticleEmitter(recipe) { PlaysOnEnable = false, SortingOrder = Stage.SORTORDER_SLASHTRAIL - 1 }
                );
    }
}
