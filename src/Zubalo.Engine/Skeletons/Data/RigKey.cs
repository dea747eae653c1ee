namespace Zubalo.Engine.Skeletons;

/// <summary>A channel's value at one moment, and the way it is reached from the key before.</summary>
/// <param name="Value">For <see cref="ChannelKind.Show"/>, the index of one of the slot's attachments, or -1.</param>
public readonly record struct RigKey(float Time, float Value, KeyEasing Easing);
