namespace Zubalo.Game.Fishing;

/// <summary>The line between the rod's tip and the hook, as a <see cref="FishingRun"/> handles it.</summary>
/// <remarks>A line of another shape, or one that a fish pulls aside, draws itself in its own way from these.</remarks>
public interface IFishingLine
{
    /// <summary>Shown while the hook is out, hidden while the line is in.</summary>
    Node Node { get; }

    /// <summary>Where the line leaves the rod, in the world.</summary>
    Vector2 rodTip { get; }

    /// <summary>Where the line ends: the eye of the hook.</summary>
    Node hook { get; }

    /// <summary>Shifts the wet part sideways.</summary>
    float deltaX { get; set; }

    /// <summary>Bends the line at the height where it enters the water.</summary>
    void SetSeaEntrance(float y);

    void ChangeColor(Color color);

    /// <summary>Takes the line back to the rod, out of the water and in its usual colour.</summary>
    void Reset();
}
