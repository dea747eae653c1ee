/*
 * Holds the particle settings that emitters are built from. Two private bases, Spray for things
 * that fly and fall and Puff for things that hang and spread, carry the common values, and the
 * public recipes copy one of them, directly or through another recipe, and replace what differs. A
 * value that a recipe doesn't name therefore comes from its base, so a change to a base reaches
 * its descendants unless they override it. Static fields are initialised from top to bottom: a
 * recipe has to stand below its base, and below Golds and AnyAngle, or it would copy a value that
 * isn't set yet.
 */
namespace Zubalo.Game.Sea;

/// <summary>The particles of the stage.</summary>
internal static class Recipes
{
    private static readonly Color[] Golds = [Color.White, Color.Hex(0xfff3a8), Color.Hex(0xffd95a)];
    private static readonly Between AnyAngle = new(0, 360);

    /// <summary>Flung out all at once, to fall.</summary>
    private static readonly ParticleRecipe Spray = new()
    {
        Collection = EffectLayout.Art,
        Sprites = [],
        Lifetime = new(0.5f, 0.9f),
        Speed = new(2, 6),
        Scale = new(0.5f, 1.1f),
        Angle = AnyAngle,
        Spin = new(-360, 360),
        Gravity = new(0, -9),
        Drag = 1.5f,
    };

    /// <summary>Hangs where it appears, and spreads.</summary>
    private static readonly ParticleRecipe Puff = new()
    {
        Collection = EffectLayout.Art,
        Sprites = ["smoke"],
        Lifetime = new(0.5f, 0.9f),
        Speed = new(0.8f, 2.4f),
        Scale = new(0.6f, 1.1f),
        Angle = AnyAngle,
        Spin = new(-60, 60),
        Drag = 3,
        Growth = 1.8f,
        FadeOut = 0.8f,
    };

    /// <summary>
    /// One particle that stays put. It still takes its growth of 1.8 and its fade of 0.8 from Puff.
    /// </summary>
    public static readonly ParticleRecipe Flash = Puff with
    {
        Sprites = ["glow"],
        Burst = 1,
        Lifetime = 0.25f,
        Speed = 0,
        Scale = 3,
    };

    /// <summary>
    /// Takes the single, motionless particle from Flash; the growth of 5 is what makes it widen
    /// from its small start.
    /// </summary>
    public static readonly ParticleRecipe Ring = Flash with
    {
        Sprites = ["ring"],
        Lifetime = 0.4f,
        Scale = 0.7f,
        Growth = 5,
        Colors = Golds,
    };

    public static readonly ParticleRecipe Blood = Spray with
    {
        Sprites = ["blood_drop"],
        Burst = 14,
        Spin = 0,
        Growth = 0.6f,
    };

    /// <summary>
    /// The burst of 14 in Blood has to be set back to 0 here, so that the drops come one by one: 18
    /// per second for 0.9 seconds is about 16.
    /// </summary>
    public static readonly ParticleRecipe BloodTrail = Blood with
    {
        Burst = 0,
        PerSecond = 18,
        Duration = 0.9f,
        Speed = new(0.2f, 1),
        Scale = new(0.35f, 0.75f),
        Gravity = new(0, -3),
    };

    /// <summary>
    /// One cloud at once and then 5 per second for a second, so about six in all. Puff sets no
    /// gravity, and neither does this.
    /// </summary>
    public static readonly ParticleRecipe BloodCloud = Puff with
    {
        Sprites = ["blood_cloud"],
        Burst = 1,
        PerSecond = 5,
        Duration = 1,
        Lifetime = new(1, 1.6f),
        Speed = new(0.1f, 0.5f),
    };

    /// <summary>
    /// The directions span 120 degrees, centred on 90. The fall of -9 comes from Spray.
    /// </summary>
    public static readonly ParticleRecipe Coins = Spray with
    {
        Sprites = ["coin"],
        Burst = 5,
        Direction = new(30, 150),
        Speed = new(2.5f, 4.5f),
        Scale = new(0.5f, 0.8f),
    };

    /// <summary>
    /// The burst of 26 and the stream of 50 per second for 0.35 seconds add up to about 43 coins,
    /// thrown within the same angles as Coins.
    /// </summary>
    public static readonly ParticleRecipe CoinFountain = Coins with
    {
        Burst = 26,
        PerSecond = 50,
        Duration = 0.35f,
        Lifetime = new(1.1f, 1.7f),
        Speed = new(4, 9),
        Scale = new(0.8f, 1.3f),
        FadeOut = 0.2f,
    };

    /// <summary>
    /// Sparkle is listed twice, so an even pick among the entries favours it two to one over the
    /// star.
    /// </summary>
    public static readonly ParticleRecipe Stars = Spray with
    {
        Sprites = ["star", "sparkle", "sparkle"],
        Burst = 22,
        Lifetime = new(0.8f, 1.3f),
        Gravity = new(0, -2),
        Colors = Golds,
    };

    /// <summary>
    /// Built on Stars and not on Spray, which gives it the weak gravity of -2 and the longer
    /// lifetime.
    /// </summary>
    public static readonly ParticleRecipe Confetti = Stars with
    {
        Sprites = ["confetti"],
        Burst = 30,
        Speed = new(3, 8),
        Scale = new(0.8f, 1.2f),
        Colors = [Color.Hex(0xff6a52), Color.Hex(0xffd95a), Color.Hex(0xa4ec4f), Color.Hex(0xf58ac4), Color.White],
    };

    public static readonly ParticleRecipe Sparks = Spray with
    {
        Sprites = ["spark", "sparkle"],
        Burst = 16,
        Lifetime = new(0.25f, 0.5f),
        Speed = new(4, 9),
        Colors = Golds,
    };

    /// <summary>
    /// Has a rate but sets neither a burst nor a duration, and with a speed of 0 it is the area
    /// that spreads the sparkles out.
    /// </summary>
    public static readonly ParticleRecipe Twinkle = Puff with
    {
        Sprites = ["sparkle"],
        PerSecond = 5,
        Area = new(1.4f, 1.3f),
        Speed = 0,
        Scale = new(0.4f, 0.8f),
        Growth = 0.5f,
        FadeIn = 0.3f,
        FadeOut = 0.5f,
        Colors = Golds,
    };

    /// <summary>
    /// 16 per second for 1.5 seconds makes about 24 small puffs, with the smoke picture taken from
    /// Puff.
    /// </summary>
    public static readonly ParticleRecipe Powder = Puff with
    {
        PerSecond = 16,
        Duration = 1.5f,
        Speed = new(0, 0.5f),
        Scale = new(0.25f, 0.5f),
        Colors = [Color.Hex(0x8a8fa3), Color.Hex(0x5d6178)],
    };

    public static readonly ParticleRecipe Dust = Puff with
    {
        Burst = 8,
        Colors = [Color.Hex(0xe9e2d0), Color.Hex(0xcfd6e2)],
    };

    public static readonly ParticleRecipe Rubble = Spray with { Sprites = ["rubble1", "rubble2"], Burst = 12 };

    /// <summary>
    /// The same 12 pieces as Rubble, but slower, longer-lived and pulled down at -1 in place of -9.
    /// </summary>
    public static readonly ParticleRecipe SinkingRubble = Rubble with
    {
        Lifetime = new(1, 1.8f),
        Speed = new(1, 3.5f),
        Spin = new(-90, 90),
        Gravity = new(0, -1),
    };
}
