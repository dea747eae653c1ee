namespace Zubalo.Playtest.Bench;

/// <summary>What one frame took.</summary>
/// <param name="StepMs">The logic and the building of the draw list.</param>
/// <param name="WholeMs">That, and showing the list in the window.</param>
/// <param name="AgainMs">Only showing the same list once more.</param>
/// <param name="Bytes">Allocated by the whole frame.</param>
/// <param name="Vertices">Stands for how much is on screen.</param>
/// <param name="Calls">Stands for how much is awake: the components that the step called.</param>
internal readonly record struct FrameCost(
    double StepMs,
    double WholeMs,
    double AgainMs,
    long Bytes,
    int Vertices,
    int Calls
);
