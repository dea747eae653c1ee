namespace Zubalo.Engine.Audio;

/// <summary>The speakers. <see cref="AudioMixer"/> decides what plays; a device only makes it heard.</summary>
public interface IAudioDevice
{
    void Start(Sound sound);

    /// <summary>Called when the gain or the pitch of a started sound has changed.</summary>
    void Adjust(Sound sound);

    /// <summary>Called once for every started sound, also for one that has played to its end.</summary>
    void Stop(Sound sound);

    /// <summary>Called once a frame.</summary>
    void Advance() { }
}
