/*
 * Builds the node tree of the reward chest and two particle emitters for the room, each under the
 * parent node and at the depth that the caller passes in. Chest puts the shade, rays, chest
 * skeleton, coin emitter and most captions under a "Prize" node inside "Reward", then hands the
 * parts that change later to an ArtefakAnimEvt. SolveEffect and CompleteEffect only attach an
 * emitter with a fixed recipe; the caller decides when it plays.
 */
namespace Zubalo.Game.Puzzle;

/// <summary>The reward chest, and the sparks and confetti that go with it.</summary>
internal static class RewardLayout
{
    /// <summary>
    /// Copies the shared coin recipe and changes only these four values, so other users of
    /// Showers.Coins keep theirs. The rate gives about 15 coins: 30 a second for 0.5 seconds.
    /// </summary>
    private static readonly ParticleRecipe Coins = Showers.Coins with
    {
        PerSecond = 30,
        Duration = 0.5f,
        Area = new(1, 0.1f),
        FadeOut = 0.2f,
    };

    private static readonly ParticleRecipe Sparks = new()
    {
        Collection = "Effects",
        Sprites = ["sparkle", "sparkle", "star"],
        Burst = 36,
        Lifetime = new(0.7f, 1.3f),
        Speed = new(2.5f, 6.5f),
        Drag = 3,
        Scale = new(0.7f, 1.6f),
        Spin = new(-200, 200),
        Colors = [Color.White, Palette.Gold],
    };

    /// <summary>
    /// Starts with 60 pieces at once and goes on with 22 a second. The directions lie within 30
    /// degrees of 270, straight down, so the paper falls.
    /// </summary>
    private static readonly ParticleRecipe Confetti = new()
    {
        Collection = "Effects",
        Sprites = ["confetti", "confetti", "sparkle"],
        Burst = 60,
        PerSecond = 22,
        Area = Screen.SizeInUnits,
        InWorldSpace = false,
        Lifetime = new(1.5f, 3),
        Speed = new(0.6f, 1.6f),
        Direction = new(240, 300),
        Scale = new(0.6f, 1.1f),
        Angle = new(0, 360),
        Spin = new(-240, 240),
        Colors = [Palette.Gold, Palette.Coral, Palette.Leaf, Color.White],
        FadeIn = 0.1f,
    };

    /// <summary>
    /// Both of the caption fields start out empty. The prompt hangs on the outer node, not on the
    /// prize, so moving, scaling or hiding the prize leaves it alone.
    /// </summary>
    public static ArtefakAnimEvt Chest(Node room, float depth)
    {
        var node = room.Child("Reward", z: depth);
        var prize = node.Child("Prize");
        Skin.Picture(prize, ArtefakRoomLayout.Art, "shade").At(0, -40).Scale = new Vector2(1.1f, 0.8f);
        Skin.Rays(prize, 440);
        var chest = prize.Child("Chest").At(0, -70).Add(new Skeleton(ArtefakRoomLayout.Art, "reward_chest"));
        var coins = prize.Child("Coins").At(0, 30).AddShower(Coins);
        Skin.Caption(prize, PopupLayouts.ClickPrompt, 28).At(0, -164);
        return node.Add(
            new ArtefakAnimEvt
            {
                Prize = prize,
                TreasureAnimation = chest,
                particle = coins,
                rewardText = Skin.Caption(prize, "", 64).At(0, -106).Tinted(Palette.Gold),
                rewardPrompt = Skin.Caption(node, "", 58),
            }
        );
    }

    public static ParticleEmitter SolveEffect(Node room, float depth) =>
        room.Child("Sparks", z: depth).AddShower(Sparks);

    public static ParticleEmitter CompleteEffect(Node room, float depth) =>
        room.Child("Confetti", z: depth).AddShower(Confetti);
}
