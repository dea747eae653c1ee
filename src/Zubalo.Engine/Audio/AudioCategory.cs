namespace Zubalo.Engine.Audio;

/// <summary>A group of sounds that share a volume and can be stopped together.</summary>
public enum AudioCategory
{
    /// <summary>Music and ambience.</summary>
    BGM,

    /// <summary>Effects.</summary>
    SFX,
}
