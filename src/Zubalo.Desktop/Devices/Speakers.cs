/*
 * Gives each started sound a voice and keeps it by its Sound until Stop or Dispose. Looping music
 * gets a WaveLoop, which reads from an open file and needs Advance called regularly to refill its
 * queue; other sounds play from clips that are loaded once per id and shared. A sound that fails
 * to start is logged and the game goes on, so Adjust and Stop accept sounds that have no voice.
 */
using Microsoft.Xna.Framework.Audio;
using AudioCategory = Zubalo.Engine.Audio.AudioCategory;

namespace Zubalo.Desktop.Devices;

/// <summary>Plays the baked sounds through the machine's sound device. An effect is loaded on first use; music streams.</summary>
public sealed class Speakers : IAudioDevice, IDisposable
{
    private readonly string _contentFolder;
    private readonly Dictionary<string, SoundEffect> _clips = [];
    private readonly Dictionary<Sound, SoundEffectInstance> _voices = [];
    private readonly Dictionary<Sound, WaveLoop> _loops = [];

    private Speakers(string contentFolder) => _contentFolder = contentFolder;

    /// <summary>Gives null on a machine without a sound device.</summary>
    public static Speakers? Open(string contentFolder)
    {
        try
        {
            // Initialising now makes a missing device show here, rather than at the first sound.
            SoundEffect.Initialize();
            return new Speakers(contentFolder);
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public void Start(Sound sound)
    {
        try
        {
            // The voice is stored before Adjust, which looks it up there, so that volume and pitch
            // are set before it plays.
            var voice = _voices[sound] = NewVoice(sound);
            Adjust(sound);
            voice.Play();
        }
        catch (Exception failure) when (failure is IOException or ArgumentException or InvalidOperationException)
        {
            Log.Error($"The sound '{sound.Id}' could not be played.", failure);
        }
    }

    public void Adjust(Sound sound)
    {
        if (_voices.TryGetValue(sound, out var voice))
        {
            voice.Volume = sound.Gain;
            // The engine's pitch is a speed factor and XNA's counts octaves from -1 to 1: 2 gives
            // 1, 1 gives 0 and 0.5 gives -1.
            voice.Pitch = MathF.Log2(sound.Pitch);
        }
    }

    public void Stop(Sound sound)
    {
        if (_voices.Remove(sound, out var voice))
        {
            voice.Stop();
            voice.Dispose();
        }

        // The voice has stopped by now, and the loop closes only its file.
        if (_loops.Remove(sound, out var loop))
        {
            loop.Dispose();
        }
    }

    public void Advance()
    {
        // Without this MonoGame counts every voice as playing for ever, and refuses to play more than 256.
        Xna.FrameworkDispatcher.Update();
        foreach (var loop in _loops.Values)
        {
            loop.TopUp();
        }
    }

    public void Dispose()
    {
        // Stop removes entries during this walk, which Dictionary allows for Remove but not for
        // adding. Voices go before the clips that they play from.
        foreach (var sound in _voices.Keys)
        {
            Stop(sound);
        }

        foreach (var clip in _clips.Values)
        {
            clip.Dispose();
        }
    }

    private SoundEffectInstance NewVoice(Sound sound)
    {
        if (sound is { Category: AudioCategory.BGM, Loops: true })
        {
            // WaveLoop repeats by rewinding its file, so IsLooped is not set on its voice.
            return (_loops[sound] = new WaveLoop(SoundIndex.WavePath(_contentFolder, sound.Id))).Voice;
        }

        var voice = Clip(sound.Id).CreateInstance();
        voice.IsLooped = sound.Loops;
        return voice;
    }

    /// <summary>
    /// A load that throws stores nothing, so the next Start tries the file again.
    /// </summary>
    private SoundEffect Clip(string id) =>
        _clips.TryGetValue(id, out var clip)
            ? clip
            : _clips[id] = SoundEffect.FromFile(SoundIndex.WavePath(_contentFolder, id));
}
