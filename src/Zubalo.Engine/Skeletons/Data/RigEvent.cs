namespace Zubalo.Engine.Skeletons;

/// <summary>A named moment of a clip.</summary>
public readonly record struct RigEvent(float Time, string Name);
