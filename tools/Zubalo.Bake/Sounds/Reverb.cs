namespace Zubalo.Bake.Sounds;

/// <summary>A soft room: parallel echoes that grow duller each time round, smeared by all-pass stages.</summary>
public static class Reverb
{
    private const float TailSeconds = 2.5f;
    private const float Feedback = 0.8f;
    private const float Dullness = 0.35f;
    private const float Smear = 0.6f;

    // In samples. Primes, so that no two ever fall into step.
    private static readonly int[] Echoes = [1301, 1459, 1627, 1783, 1949, 2129];
    private static readonly int[] Smears = [601, 389, 163];

    /// <summary>Returns the sound with its room added. Each channel hears a slightly different room, which gives width.</summary>
    public static float[] Apply(float[] dry, float amount, int channel)
    {
        Array.Resize(ref dry, dry.Length + Tape.SamplesIn(TailSeconds));
        var wet = new float[dry.Length];
        foreach (var delay in Echoes)
        {
            var (line, dulled) = (new float[delay + (channel * 31)], 0f);
            for (var i = 0; i < dry.Length; i++)
            {
                ref var cell = ref line[i % line.Length];
                wet[i] += cell / Echoes.Length;
                dulled = float.Lerp(cell, dulled, Dullness);
                cell = dry[i] + (dulled * Feedback);
            }
        }

        foreach (var delay in Smears)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = wet[i] + (delayed * Smear);
                wet[i] = delayed - (line[i % delay] * Smear);
            }
        }

        return [.. dry.Zip(wet, (direct, room) => direct + (room * amount))];
    }
}
