namespace Zubalo.Playtest.Driver;

/// <summary>How quick and how true an <see cref="Angler"/>'s hand is.</summary>
/// <param name="ReactionSeconds">From a look at the water until the hand has moved and it looks again.</param>
/// <param name="StrokeSeconds">One stroke of the katana.</param>
/// <param name="Scatter">The most by which it misses its aim, in units.</param>
public sealed record Reflexes(float ReactionSeconds, float StrokeSeconds, float Scatter)
{
    public static Reflexes Perfect { get; } = new(0, 0.07f, 0);

    /// <summary>A decent player's: six strokes a second, and off by up to a third of a small fish.</summary>
    public static Reflexes Human { get; } = new(0.2f, 0.13f, 0.3f);
}
