namespace Zubalo.Bake.Sounds;

/// <summary>A slow swing of pitch or loudness, written <c>rate:depth</c>.</summary>
public readonly record struct Wobble(float Hertz, float Depth)
{
    public static Wobble Take(ScriptLine line, string name) =>
        line.Take(name)?.Split(':') switch
        {
            null => default,
            [var rate, var depth] => new Wobble(line.Number(rate), line.Number(depth)),
            _ => throw line.Fault($"'{name}' is written rate:depth"),
        };

    /// <summary>A factor about 1.</summary>
    public float At(float seconds) => Depth == 0 ? 1 : 1 + (Depth * float.SinPi(2 * Hertz * seconds));
}
