namespace Zubalo.Engine.Audio;

/// <summary>A group of sounds that share a volume and can be stopped together.</summary>
public enum AudioCategory
{
    /// <summary>The music.</summary>
    BGM,

    /// <summary>Effects and ambience.</summary>
    SFX,
}
