namespace Zubalo.Engine.Audio;

/// <summary>What the mixer knows of a baked sound without opening it.</summary>
public readonly record struct SoundInfo(float Seconds, bool Loops);
