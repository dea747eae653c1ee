namespace Zubalo.Game.Fishing;

/// <summary>A line from the rod's tip to the hook, as a run moves it.</summary>
public interface IFishingLine
{
    Node Node { get; }

    /// <summary>Shifts the end at the hook sideways.</summary>
    float deltaX { get; set; }

    /// <summary>Back at the rod's tip, out of the water and black.</summary>
    void Reset();

    /// <summary>Bends the line at the height where it enters the water.</summary>
    void SetSeaEntrance(float y);

    void ChangeColor(Color color);
}
