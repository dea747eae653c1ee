namespace Zubalo.Game.Sea;

/// <summary>Makes a skeleton blink now and then.</summary>
public sealed class VI2RadaBlink(Skeleton skeleton) : Component, IPausable
{
    public const string Clip = "kedip";

    private const int BlinkTrack = 1;

    // The wait between two blinks, in lengths of a blink.
    private const float ShortestWait = 3;
    private const float LongestWait = 7.5f;

    private float _secondsToBlink;

    protected override void Update()
    {
        _secondsToBlink -= Time.Delta;
        if (_secondsToBlink <= 0)
        {
            // The clip ends with the eyes open, so one entry can stay on its track and be wound back.
            var blink = skeleton.Current(BlinkTrack) ?? skeleton.Play(Clip, track: BlinkTrack);
            blink.Seek(0);
            _secondsToBlink = blink.Clip.Duration * Rng.Range(ShortestWait, LongestWait);
        }
    }
}
