namespace Zubalo.Engine.Skeletons;

/// <summary>A joint, at an offset in world units from its parent's. The root's parent is -1.</summary>
public sealed record RigBone(string Name, int Parent, float X, float Y);
