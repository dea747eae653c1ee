namespace Zubalo.Game.Sea;

/// <summary>Swims level from one margin to the other.</summary>
internal sealed class StraightSwimmer : Swimmer
{
    private const float TeaserRange = 2.4f;
    private const int SlowestTeaser = 60;

    public StraightSwimmer(SwimStart start, float speed)
        : base(start) => Velocity = new Vector3(speed, 0, 0);

    /// <summary>The brisk to and fro of the fish under the boat.</summary>
    public static StraightSwimmer Teasing(SwimStart start) =>
        new(start with { Left = -TeaserRange, Right = TeaserRange }, start.RandomSpeed(SlowestTeaser));

    public override void Advance(float seconds)
    {
        Glide();
        TurnAtMargins();
    }
}
