/*
 * Reads one line of a recipe into settings and mixes the sound it describes into a tape. The
 * constructor settles whether a tone or another recipe makes the samples; MixInto then strikes it
 * _repeats times, varying pitch and start.
 */
namespace Zubalo.Bake.Sounds;

/// <summary>One line of a recipe: a tone or an instrument, struck once or several times.</summary>
public sealed class Layer
{
    /// <summary>
    /// Takes the note in hertz, the seconds, the detune factor and the random source.
    /// </summary>
    private readonly Func<float, float, float, Random, float[]> _render;
    private readonly float _start;
    private readonly float? _length;
    private readonly float _gain;
    private readonly int _repeats;
    private readonly float _interval;
    private readonly float _scatter;
    private readonly float _spread;
    private readonly float _fade;

    public Layer(ScriptLine line, Instruments instruments)
    {
        if (Enum.TryParse<Waveform>(line.Keyword, ignoreCase: true, out var waveform))
        {
            _render = new Tone(waveform, line).Render;
        }
        else
        {
            var instrument = instruments.Find(line.Keyword, line);
            var pitch = line.Hertz(line.Take("pitch") ?? "A4");
            // An instrument keeps the line's own pitch and ignores the note asked for. Play hands
            // out its cached array, so the samples must not be altered.
            _render = (_, seconds, detune, _) => instrument.Play(pitch * detune, seconds);
        }

        _start = line.Take("at", 0);
        _length = line.Take("len") is { } length ? line.Number(length) : null;
        _gain = line.Take("gain", 0);
        _repeats = (int)line.Take("repeat", 1);
        _interval = line.Take("every", 0);
        _scatter = line.Take("scatter", 0);
        _spread = line.Take("spread", 0);
        _fade = line.Take("fade", 0);
        line.Finish();
    }

    public void MixInto(Tape tape, float note, float seconds, Random random)
    {
        for (var i = 0; i < _repeats; i++)
        {
            // Up to _spread semitones either way: a spread of 1 and a draw of 0.75 give half a
            // semitone, a factor of about 1.029. Both draws happen even at zero settings, so
            // turning one on leaves later draws as they were.
            var detune = MathF.Pow(2, _spread * ((2 * random.NextSingle()) - 1) / 12);
            var start = _start + (i * _interval) + (_scatter * random.NextSingle());
            // Each repeat is quieter by _fade: a gain of -6 with a fade of 3 gives -6, -9, -12.
            tape.Mix(_render(note, _length ?? seconds, detune, random), start, Tape.Amplitude(_gain - (i * _fade)));
        }
    }
}
