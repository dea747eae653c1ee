namespace Zubalo.Engine.Audio;

/// <summary>One playing of a sound. The handle stays safe to use after the sound has ended.</summary>
public sealed class Sound
{
    private const float LowestPitch = 0.25f;
    private const float HighestPitch = 4f;

    private readonly IAudioDevice _device;
    private readonly SoundInfo _info;
    private float _playedSeconds;
    private float _categoryVolume;
    private float _fade = 1f;
    private float _fadePerSecond;

    internal Sound(IAudioDevice device, string id, SoundInfo info, AudioCategory category)
    {
        _device = device;
        _info = info;
        Id = id;
        Category = category;
    }

    public string Id { get; }
    public AudioCategory Category { get; }
    public bool Loops => _info.Loops;

    /// <summary>True until the sound has ended or faded out.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How loud it is now, from 0 to 1: its category's volume and its fade together.</summary>
    public float Gain => _categoryVolume * _fade;

    /// <summary>Playback speed: 1 as recorded, 2 an octave higher.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Clamp(value, LowestPitch, HighestPitch);
            Adjust();
        }
    } = 1f;

    internal bool IsFadingOut => _fadePerSecond < 0f;

    internal bool BeganThisFrame => _playedSeconds == 0f;

    /// <summary>Ends the sound. Of several fades asked for, the fastest holds.</summary>
    public void Stop(float fadeSeconds = 0f)
    {
        if (fadeSeconds > 0f && _fade > 0f)
        {
            _fadePerSecond = MathF.Min(_fadePerSecond, -_fade / fadeSeconds);
        }
        else if (IsPlaying)
        {
            IsPlaying = false;
            _device.Stop(this);
        }
    }

    internal void Start(float categoryVolume, float fadeInSeconds)
    {
        _categoryVolume = categoryVolume;
        if (fadeInSeconds > 0f)
        {
            _fade = 0f;
            _fadePerSecond = 1f / fadeInSeconds;
        }
        IsPlaying = true;
        _device.Start(this);
    }

    internal void SetCategoryVolume(float volume)
    {
        _categoryVolume = volume;
        Adjust();
    }

    internal void Advance(float seconds)
    {
        // Counted before this frame is added, so that the device is never cut off ahead of the last sample.
        var hasEnded = !Loops && _playedSeconds >= _info.Seconds;
        _playedSeconds += seconds * Pitch;

        var fade = Math.Clamp(_fade + _fadePerSecond * seconds, 0f, 1f);
        if (hasEnded || (IsFadingOut && fade == 0f))
        {
            Stop();
        }
        else if (fade != _fade)
        {
            _fade = fade;
            Adjust();
        }
    }

    private void Adjust()
    {
        if (IsPlaying)
        {
            _device.Adjust(this);
        }
    }
}
