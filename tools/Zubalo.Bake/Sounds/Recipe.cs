namespace Zubalo.Bake.Sounds;

/// <summary>Layers that add up to an effect, or to one note of an instrument.</summary>
public sealed class Recipe
{
    /// <summary>For an effect's layers that do not give their own.</summary>
    private const float DefaultHertz = 440;
    private const float DefaultSeconds = 0.2f;

    private readonly List<Layer> _layers = [];
    private readonly Mastering _mastering = new();
    private readonly Dictionary<(float, float), float[]> _notes = [];

    public Recipe(string file, Instruments instruments)
    {
        foreach (var line in ScriptLine.ReadAll(file))
        {
            if (line.Keyword == "loop")
            {
                LoopSeconds = line.Value;
            }
            else if (!_mastering.Read(line))
            {
                _layers.Add(new Layer(line, instruments));
            }
        }
    }

    private float? LoopSeconds { get; }

    public Recording Render() => _mastering.Finish([Mix(DefaultHertz, DefaultSeconds)], LoopSeconds);

    public float[] Play(float hertz, float seconds)
    {
        if (!_notes.TryGetValue((hertz, seconds), out var samples))
        {
            _notes[(hertz, seconds)] = samples = Mix(hertz, seconds).ToArray();
        }

        return samples;
    }

    private Tape Mix(float hertz, float seconds)
    {
        // A fixed seed, so that every bake sounds the same.
        var (tape, random) = (new Tape(), new Random(1));
        _layers.ForEach(layer => layer.MixInto(tape, hertz, seconds, random));
        return tape;
    }
}
