namespace Zubalo.Bake.Sounds;

/// <summary>One voice's bar, shared evenly among its steps.</summary>
public sealed record Bar(IReadOnlyList<string> Steps, ScriptLine Line)
{
    public static IEnumerable<Bar> AllOn(ScriptLine line) =>
        string.Join(' ', line.Words)
            .Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => new Bar(bar.Split(' '), line));
}
