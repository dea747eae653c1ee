namespace Zubalo.Engine.Audio;

/// <summary>Plays effects, one music track and one ambience track by id. It keeps time by frames, not by the device.</summary>
public sealed class AudioMixer(IAudioDevice device, SoundIndex index)
{
    /// <summary>Effects that may sound at once. Beyond this the oldest one gives way.</summary>
    public const int MaxEffects = 24;

    /// <summary>Copies of one effect that may sound at once: a whole shoal cut in one stroke must not clip.</summary>
    public const int MaxCopies = 3;

    private const float AmbienceFadeSeconds = 0.25f;

    private readonly List<Sound> _sounds = [];
    private readonly List<Sound> _effects = [];
    private readonly float[] _volumes = [1f, 1f];
    private Sound? _music;
    private Sound? _ambience;

    public float MusicCrossFadeSeconds { get; set; }

    /// <summary>The id of the music that is playing and not on its way out.</summary>
    public string? Music => CurrentId(_music);

    /// <summary>The id of the ambience that is playing and not on its way out.</summary>
    public string? Ambience => CurrentId(_ambience);

    public Sound Play(string id)
    {
        MakeRoomFor(id);
        var effect = Start(id, AudioCategory.SFX, fadeInSeconds: 0f);
        _effects.Add(effect);
        return effect;
    }

    /// <summary>Starts a track from its beginning, cross-fading from the current one.</summary>
    public void PlayMusic(string id)
    {
        _music?.Stop(MusicCrossFadeSeconds);
        _music = Start(id, AudioCategory.BGM, MusicCrossFadeSeconds);
    }

    /// <summary>Ambience counts as music, so that stopping the music at a change of scene stops it too.</summary>
    public void PlayAmbience(string id)
    {
        StopAmbience();
        _ambience = Start(id, AudioCategory.BGM, AmbienceFadeSeconds);
    }

    public void StopAmbience() => _ambience?.Stop(AmbienceFadeSeconds);

    public void StopCategory(AudioCategory category, float fadeSeconds = 0f)
    {
        foreach (var sound in _sounds)
        {
            if (sound.Category == category)
            {
                sound.Stop(fadeSeconds);
            }
        }
    }

    /// <summary>Sets a volume from 0 to 1, also for the sounds that are playing.</summary>
    public void SetCategoryVolume(AudioCategory category, float volume)
    {
        volume = Math.Clamp(volume, 0f, 1f);
        _volumes[(int)category] = volume;
        foreach (var sound in _sounds)
        {
            if (sound.Category == category)
            {
                sound.SetCategoryVolume(volume);
            }
        }
    }

    public float GetCategoryVolume(AudioCategory category) => _volumes[(int)category];

    /// <summary>Moves every sound and fade on. The world calls it once a frame.</summary>
    public void Advance(float seconds)
    {
        foreach (var sound in _sounds)
        {
            sound.Advance(seconds);
        }
        _sounds.RemoveAll(static sound => !sound.IsPlaying);
        device.Advance();
    }

    private static string? CurrentId(Sound? track) =>
        track is { IsPlaying: true, IsFadingOut: false } ? track.Id : null;

    private Sound Start(string id, AudioCategory category, float fadeInSeconds)
    {
        if (!index.TryGet(id, out var info))
        {
            Log.Error($"There is no sound '{id}'.");
            return new Sound(device, id, info, category);
        }

        var sound = new Sound(device, id, info, category);
        sound.Start(GetCategoryVolume(category), fadeInSeconds);
        _sounds.Add(sound);
        return sound;
    }

    private void MakeRoomFor(string id)
    {
        _effects.RemoveAll(static effect => !effect.IsPlaying);

        Sound? oldestCopy = null;
        var copies = 0;
        foreach (var effect in _effects)
        {
            if (effect.Id != id)
            {
                continue;
            }

            // Copies that start together are in phase, and would add up to one sound several times as loud.
            if (effect is { BeganThisFrame: true, Loops: false })
            {
                effect.Stop();
                return;
            }

            oldestCopy ??= effect;
            copies++;
        }

        if (copies >= MaxCopies)
        {
            oldestCopy?.Stop();
        }
        else if (_effects.Count >= MaxEffects)
        {
            // A loop is missed for as long as it would have lasted, so it is the last to go.
            (_effects.Find(static effect => !effect.Loops) ?? _effects[0]).Stop();
        }
    }
}
