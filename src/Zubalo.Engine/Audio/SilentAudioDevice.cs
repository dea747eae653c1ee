namespace Zubalo.Engine.Audio;

/// <summary>A device without speakers that remembers what it was last asked to play.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private const int Remembered = 4096;

    private readonly Queue<string> _played = [];
    private readonly List<Sound> _playing = [];

    /// <summary>The ids of the latest sounds, oldest first.</summary>
    public IReadOnlyCollection<string> Played => _played;

    public IReadOnlyList<Sound> Playing => _playing;

    public void Start(Sound sound)
    {
        if (_played.Count == Remembered)
        {
            _played.Dequeue();
        }
        _played.Enqueue(sound.Id);
        _playing.Add(sound);
    }

    public void Adjust(Sound sound) { }

    public void Stop(Sound sound) => _playing.Remove(sound);
}
