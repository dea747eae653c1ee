namespace Zubalo.Game.UIKit;

/// <summary>What flies when the player is rewarded. Each screen varies it to suit.</summary>
public static class Showers
{
    /// <summary>Thrown up all at once, to fall back.</summary>
    public static readonly ParticleRecipe Coins = new()
    {
        Collection = "Effects",
        Sprites = ["coin"],
        Burst = 16,
        Lifetime = new(0.8f, 1.1f),
        Speed = new(4.5f, 8),
        Direction = new(60, 120),
        Scale = new(0.8f, 1.3f),
        Spin = new(-300, 300),
        Gravity = new(0, -14),
    };

    /// <summary>An emitter that waits to be played.</summary>
    public static ParticleEmitter AddShower(this Node node, ParticleRecipe recipe) =>
        node.Add(new ParticleEmitter(recipe) { PlaysOnEnable = false });
}
