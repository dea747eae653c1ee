/*
 * Holds the samples of a sound by channel, saves them as a wave file and works out its length in
 * seconds from the first channel.
 */
using NWaves.Audio;
using NWaves.Signals;
using Zubalo.Engine.Audio;

namespace Zubalo.Bake.Sounds;

/// <summary>A finished sound.</summary>
public sealed record Recording(float[][] Channels, bool Loops)
{
    public SoundInfo Info => new((float)Channels[0].Length / Tape.SampleRate, Loops);

    public void SaveWave(string path)
    {
        using var file = File.Create(path);
        new WaveFile([.. Channels.Select(samples => new DiscreteSignal(Tape.SampleRate, samples))]).SaveTo(file);
    }
}
