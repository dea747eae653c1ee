namespace Zubalo.Bake.Sounds;

/// <summary>The raw sources of sound.</summary>
public enum Waveform
{
    Sine,

    /// <summary>All harmonics, falling off evenly: a buzz.</summary>
    Saw,

    /// <summary>Harmonics that die the sooner the higher they are.</summary>
    Pluck,

    Noise,
}
