using NWaves.Filters.BiQuad;

namespace Zubalo.Bake.Sounds;

/// <summary>The last steps of every sound: its room, its ends and its level.</summary>
public sealed class Mastering
{
    private const float RumbleHertz = 28;

    /// <summary>A tail is cut where it has fallen this far below the peak, in decibels.</summary>
    private const float Silence = -54;
    private const float FadeSeconds = 0.01f;

    private float _peak = -9;
    private float _room;

    /// <summary>Takes a line that is meant for it.</summary>
    public bool Read(ScriptLine line)
    {
        switch (line.Keyword)
        {
            case "peak":
                _peak = line.Value < 0 ? line.Value : throw line.Fault("a peak at or above 0 dB would clip");
                return true;
            case "room":
                _room = line.Value;
                return true;
            default:
                return false;
        }
    }

    public Recording Finish(Tape[] tapes, float? loopSeconds)
    {
        var channels = tapes
            .Select(tape => WithoutRumble(tape.ToArray()))
            .Select((samples, channel) => _room > 0 ? Reverb.Apply(samples, _room, channel) : samples)
            .Select(samples => loopSeconds is { } seconds ? Wound(samples, seconds) : Trimmed(samples))
            .ToArray();
        var gain = Tape.Amplitude(_peak) / channels.Max(Loudest);
        return new Recording(
            [.. channels.Select(samples => Array.ConvertAll(samples, sample => sample * gain))],
            loopSeconds is not null
        );
    }

    private static float Loudest(float[] samples) =>
        samples.Aggregate(float.Epsilon, (peak, sample) => MathF.Max(peak, MathF.Abs(sample)));

    private static float[] WithoutRumble(float[] samples)
    {
        Array.Resize(ref samples, samples.Length + Tape.SamplesIn(0.2f));
        return Array.ConvertAll(samples, new HighPassFilter(RumbleHertz / Tape.SampleRate, 0.7).Process);
    }

    /// <summary>Lays whatever rings on past the loop's end over its start, so that there is no seam.</summary>
    private static float[] Wound(float[] samples, float seconds)
    {
        var loop = new float[Tape.SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        return loop;
    }

    private static float[] Trimmed(float[] samples)
    {
        var floor = Loudest(samples) * Tape.Amplitude(Silence);
        var kept = samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor) + 1)];
        var fade = Math.Min(Tape.SamplesIn(FadeSeconds), kept.Length);
        for (var i = 0; i < fade; i++)
        {
            kept[^(i + 1)] *= (float)i / fade;
        }

        return kept;
    }
}
