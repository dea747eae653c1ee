/*
 * Turns one layer's settings into samples for a note. The fields take their settings from the line
 * as the object is made, and Render keeps its phase, weights and filters to itself, so calls share
 * nothing that changes but the random source passed in. Every few samples it updates pitch,
 * harmonic weights and cutoffs; for every sample it sums the harmonics or draws noise, filters the
 * result and shapes it with the envelope.
 */
using NWaves.Filters.BiQuad;

namespace Zubalo.Bake.Sounds;

/// <summary>A waveform through filters and an envelope.</summary>
public sealed class Tone(Waveform waveform, ScriptLine line)
{
    private const int Harmonics = 14;

    /// <summary>Where along the string it is plucked; the harmonics that rest there are missing.</summary>
    private const float PluckPoint = 0.17f;

    /// <summary>Pitch, timbre and filters move on once in this many samples.</summary>
    private const int ControlPeriod = 16;
    private const float HighestHertz = 16000;

    private readonly Sweep _pitch = Sweep.Take(line, "pitch") ?? new Sweep(1, 1, FollowsNote: true);
    private readonly Sweep? _low = Sweep.Take(line, "low");
    private readonly Sweep? _high = Sweep.Take(line, "high");
    private readonly Sweep? _band = Sweep.Take(line, "band");
    private readonly float _resonance = line.Take("q", 0.8f);
    private readonly float _attack = line.Take("attack", 0.003f);
    /// <summary>
    /// Infinity makes the exponent in Envelope zero and its factor 1, so the tone does not fade by
    /// default.
    /// </summary>
    private readonly float _decay = line.Take("decay", float.PositiveInfinity);
    private readonly float _release = line.Take("release", 0.02f);
    private readonly float _damping = line.Take("damping", 2.5f);
    private readonly Wobble _vibrato = Wobble.Take(line, "vibrato");
    private readonly Wobble _tremolo = Wobble.Take(line, "tremolo");

    /// <summary>Sounds for <paramref name="seconds"/> and then for its release, with every frequency times <paramref name="detune"/>.</summary>
    public float[] Render(float note, float seconds, float detune, Random random)
    {
        var samples = new float[Tape.SamplesIn(seconds + _release)];
        // The starting cutoffs are never heard: the first pass of the loop, at i = 0, sets them
        // before a sample is processed.
        var (low, high, band) = (new LowPassFilter(0.25), new HighPassFilter(0.25), new BandPassFilter(0.25));
        var weights = new float[waveform == Waveform.Sine ? 1 : Harmonics];
        var (phase, step) = (0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Tape.SampleRate;
            if (i % ControlPeriod == 0)
            {
                // Held at 1 through the release, so sweeps rest at their end.
                var progress = MathF.Min(time / seconds, 1);
                var hertz = _pitch.At(progress, note) * detune * _vibrato.At(time);
                step = hertz / Tape.SampleRate;
                Weigh(weights, hertz, time);
                low.Change(Cutoff(_low, progress), _resonance);
                high.Change(Cutoff(_high, progress), _resonance);
                band.Change(Cutoff(_band, progress), _resonance);
            }

            var sample = waveform == Waveform.Noise ? (random.NextSingle() * 2) - 1 : Sum(weights, (float)phase);
            // Phase counts cycles and is carried on from sample to sample, so a change of pitch
            // bends the wave without a jump.
            phase = (phase + step) % 1;
            sample = _low is null ? sample : low.Process(sample);
            sample = _high is null ? sample : high.Process(sample);
            sample = _band is null ? sample : band.Process(sample);
            samples[i] = sample * Envelope(time, seconds);
        }

        return samples;

        // A missing sweep stays null through the multiplication and falls back to the highest
        // frequency. The filters take a fraction of the sample rate, here at most 16000 / 44100,
        // about 0.36.
        float Cutoff(Sweep? sweep, float progress) =>
            MathF.Min(sweep?.At(progress, note) * detune ?? HighestHertz, HighestHertz) / Tape.SampleRate;
    }

    /// <summary>Adds up the harmonics, each found from the two below it.</summary>
    private static float Sum(float[] weights, float phase)
    {
        // Uses sin((n+1)x) = 2 cos(x) sin(nx) - sin((n-1)x), starting from sin(0) = 0, so one sine
        // and cosine serve all harmonics.
        var (sine, cosine) = float.SinCosPi(2 * phase);
        var (sum, below) = (0f, 0f);
        foreach (var weight in weights)
        {
            sum += weight * sine;
            (below, sine) = (sine, (2 * cosine * sine) - below);
        }

        return sum;
    }

    /// <summary>A quarter sine, so that a noise fading in over one fading out keeps its power.</summary>
    private static float Ramp(float progress) => progress >= 1 ? 1 : float.SinPi(MathF.Max(progress, 0) / 2);

    private void Weigh(float[] weights, float hertz, float time)
    {
        for (var n = 1; n <= weights.Length; n++)
        {
            // The first harmonic is not damped. With damping 2.5 the third has fallen to exp(-1),
            // about 0.37, after 0.2 seconds. The sixth is nearly silent, as 6 * 0.17 is close to a
            // whole number.
            var colour =
                waveform == Waveform.Pluck
                    ? 2 * float.SinPi(n * PluckPoint) * MathF.Exp(-time * _damping * (n - 1)) / MathF.Sqrt(n)
                    : 1;
            // Harmonics from 16 kHz up are silenced, as those beyond half the sample rate would
            // fold back as false tones. At 2000 Hz seven remain.
            weights[n - 1] = n * hertz < HighestHertz ? colour / n : 0;
        }
    }

    /// <summary>
    /// The release factor stays 1 until the time reaches the held seconds, then falls to 0 over the
    /// release.
    /// </summary>
    private float Envelope(float time, float seconds) =>
        Ramp(time / _attack)
        * Ramp((seconds + _release - time) / _release)
        * MathF.Exp(-time / _decay)
        * _tremolo.At(time);
}
