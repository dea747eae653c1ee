namespace Zubalo.Engine.Skeletons;

/// <summary>A place on a bone that shows one of several pictures, or none.</summary>
/// <param name="Setup">The attachment shown in the setup pose.</param>
/// <param name="Reach">World units from the joint to the free end of a bending strip.</param>
public sealed record RigSlot(string Name, int Bone, string[] Attachments, string? Setup, BendAxis Bend, float Reach);
