namespace Zubalo.Bake.Sounds;

/// <summary>An instrument with its place in a score's mix.</summary>
public sealed class Voice
{
    /// <summary>The notes of a chord are strummed this many seconds apart.</summary>
    private const float Strum = 0.016f;

    /// <summary>How much softer than written a stroke may fall, in decibels, as a player's would.</summary>
    private const float Unevenness = 2;
    private const float GhostStroke = -8;

    private readonly Recipe _instrument;
    private readonly float _gain;
    private readonly float _pan;
    private readonly float _transpose;

    public Voice(ScriptLine line, Instruments instruments)
    {
        _instrument = line.Words is [_, var name]
            ? instruments.Find(name, line)
            : throw line.Fault("a voice is a name and an instrument");
        _gain = line.Take("gain", 0);
        _pan = line.Take("pan", 0);
        _transpose = MathF.Pow(2, line.Take("octave", 0));
        line.Finish();
    }

    public void Play(Bar bar, float start, float barSeconds, Tape[] stereo, Random random)
    {
        var (right, left) = float.SinCosPi((_pan + 1) / 4);
        var step = barSeconds / bar.Steps.Count;
        foreach (var (index, word) in bar.Steps.Index().Where(it => it.Item is not ("." or "-")))
        {
            var held = 1 + bar.Steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var gain = Tape.Amplitude(_gain - (Unevenness * random.NextSingle()) + (word == "o" ? GhostStroke : 0));
            foreach (var (order, note) in (word is "x" or "o" ? "A4" : word).Split('+').Index())
            {
                var sound = _instrument.Play(bar.Line.Hertz(note) * _transpose, held * step);
                var at = start + (index * step) + (order * Strum);
                stereo[0].Mix(sound, at, gain * left);
                stereo[1].Mix(sound, at, gain * right);
            }
        }
    }
}
