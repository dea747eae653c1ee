namespace Zubalo.Bake.Sounds;

/// <summary>A frequency that glides evenly in pitch over a layer: <c>440</c>, <c>C5>G5</c>, or <c>2x</c> the note played.</summary>
public readonly record struct Sweep(float From, float To, bool FollowsNote)
{
    public static Sweep? Take(ScriptLine line, string name)
    {
        if (line.Take(name) is not { } text)
        {
            return null;
        }

        var ends = text.TrimEnd('x').Split('>').Select(line.Hertz).ToArray();
        return ends.All(end => end > 0)
            ? new Sweep(ends[0], ends[^1], text.EndsWith('x'))
            : throw line.Fault($"'{name}' must be above zero");
    }

    public float At(float progress, float note) => From * MathF.Pow(To / From, progress) * (FollowsNote ? note : 1);
}
