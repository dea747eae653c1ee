/*
 * Collects sounds at their times into one growing list of samples, adding where they overlap, and
 * converts seconds and decibels to the units this needs.
 */
using System.Runtime.InteropServices;

namespace Zubalo.Bake.Sounds;

/// <summary>One channel of sound, which grows to hold whatever is mixed into it.</summary>
public sealed class Tape
{
    public const int SampleRate = 44100;

    private readonly List<float> _samples = [];

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>
    /// 0 dB gives 1, and -6 dB about 0.5.
    /// </summary>
    public static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    public void Mix(float[] sound, float atSeconds, float gain)
    {
        var start = SamplesIn(atSeconds);
        _samples.AddRange(Enumerable.Repeat(0f, Math.Max(start + sound.Length - _samples.Count, 0)));
        // Taken only after the list has grown, since growth may move the samples to a new array
        // and leave an older span behind.
        var target = CollectionsMarshal.AsSpan(_samples)[start..];
        for (var i = 0; i < sound.Length; i++)
        {
            target[i] += sound[i] * gain;
        }
    }

    public float[] ToArray() => [.. _samples];
}
