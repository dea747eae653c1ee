using Microsoft.Xna.Framework.Audio;

namespace Zubalo.Desktop.Devices;

/// <summary>Plays the baked sounds through the machine's sound device, loading each on first use.</summary>
public sealed class Speakers : IAudioDevice, IDisposable
{
    /// <summary>Anything longer is music, at ten megabytes a minute, and is kept only while it plays.</summary>
    private static readonly TimeSpan LongestKept = TimeSpan.FromSeconds(15);

    private readonly string _contentFolder;
    private readonly Dictionary<string, SoundEffect> _clips = [];
    private readonly Dictionary<Sound, SoundEffectInstance> _voices = [];

    private Speakers(string contentFolder) => _contentFolder = contentFolder;

    /// <summary>Gives null on a machine without a sound device.</summary>
    public static Speakers? Open(string contentFolder)
    {
        try
        {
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
            var voice = _voices[sound] = Clip(sound.Id).CreateInstance();
            voice.IsLooped = sound.Loops;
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
            voice.Pitch = MathF.Log2(sound.Pitch);
        }
    }

    public void Stop(Sound sound)
    {
        if (_voices.Remove(sound, out var voice))
        {
            voice.Stop();
            voice.Dispose();

            // MonoGame counts a voice as playing until this is called, and refuses to play more than 256.
            Xna.FrameworkDispatcher.Update();
            ReleaseIfLong(sound.Id);
        }
    }

    public void Dispose()
    {
        foreach (var sound in _voices.Keys)
        {
            Stop(sound);
        }

        foreach (var clip in _clips.Values)
        {
            clip.Dispose();
        }
    }

    private void ReleaseIfLong(string id)
    {
        if (_clips[id].Duration > LongestKept && !IsPlaying(id) && _clips.Remove(id, out var clip))
        {
            clip.Dispose();
        }
    }

    private bool IsPlaying(string id) => _voices.Keys.Any(sound => sound.Id == id);

    private SoundEffect Clip(string id) =>
        _clips.TryGetValue(id, out var clip)
            ? clip
            : _clips[id] = SoundEffect.FromFile(SoundIndex.WavePath(_contentFolder, id));
}
