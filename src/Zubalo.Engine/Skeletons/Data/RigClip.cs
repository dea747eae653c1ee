namespace Zubalo.Engine.Skeletons;

/// <summary>A named, keyframed motion of a rig. Its duration is in seconds and its events are in time order.</summary>
public sealed record RigClip(string Name, float Duration, RigChannel[] Channels, RigEvent[] Events);
