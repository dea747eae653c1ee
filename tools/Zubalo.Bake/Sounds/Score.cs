/*
 * Reads a score line by line and renders it to one stereo recording. The constructor offers each
 * line to the mastering settings first and passes on what they refuse to Read, which fills the
 * voices, the sections and the order of play. The order matters: a voice must stand before its
 * bars, and a section with its bars before the line that plays it. Render then walks the form,
 * lets each voice mix its bars into two shared tapes and hands these to the mastering.
 */
namespace Zubalo.Bake.Sounds;

using Section = System.Collections.Generic.Dictionary<
    Zubalo.Bake.Sounds.Voice,
    System.Collections.Generic.List<Zubalo.Bake.Sounds.Bar>
>;

/// <summary>A looping piece of music: voices, sections of bars for them, and the order of the sections.</summary>
public sealed class Score
{
    private readonly Mastering _mastering = new();
    private readonly Dictionary<string, Voice> _voices = [];
    private readonly Dictionary<string, Section> _sections = [];
    private readonly List<Section[]> _form = [];
    private Section _writing = [];
    private float _tempo = 120;
    private float _beats = 4;

    public Score(string file, Instruments instruments)
    {
        foreach (var line in ScriptLine.ReadAll(file).Where(line => !_mastering.Read(line)))
        {
            Read(line, instruments);
        }

        if (_form.Count == 0)
        {
            throw new BakeException(file, 1, "a score needs a 'play' line");
        }
    }

    public Recording Render()
    {
        Tape[] stereo = [new(), new()];
        // The fixed seed gives the same score the same uneven strokes at each bake. Tempo and
        // beats are read only here, so their last lines hold for the whole piece: 4 beats at 120
        // last 2 seconds a bar.
        var (random, barSeconds, barsPlayed) = (new Random(1), _beats * 60 / _tempo, 0);
        foreach (var together in _form)
        {
            var parts = together.SelectMany(section => section).ToList();
            var length = parts.Max(part => part.Value.Count);
            for (var i = 0; i < length; i++, barsPlayed++)
            {
                foreach (var (voice, bars) in parts)
                {
                    // A shorter part starts over until the longest ends: 2 bars against 4 play as
                    // 0, 1, 0, 1.
                    voice.Play(bars[i % bars.Count], barsPlayed * barSeconds, barSeconds, stereo, random);
                }
            }
        }

        return _mastering.Finish(stereo, barsPlayed * barSeconds);
    }

    private void Read(ScriptLine line, Instruments instruments)
    {
        switch (line.Keyword, line.Words)
        {
            case ("tempo", _):
                _tempo = line.Value;
                break;
            case ("beats", _):
                _beats = line.Value;
                break;
            case ("voice", [var name, ..]):
                _voices[name] = new Voice(line, instruments);
                break;
            case ("section", [var name]):
                // Both names hold the same dictionary, so bars read later land in the stored
                // section.
                _sections[name] = _writing = [];
                break;
            case ("play", var form):
                // 'a+b c' plays a and b together, then c.
                _form.AddRange(form.Select(names => Array.ConvertAll(names.Split('+'), name => Written(name, line))));
                break;
            // Keywords are matched first, so a voice named like one could not be given bars this
            // way.
            case (var name, [_, ..]) when _voices.TryGetValue(name, out var voice):
                _writing[voice] = [.. _writing.GetValueOrDefault(voice, []), .. Bar.AllOn(line)];
                break;
            default:
                throw line.Fault($"'{line.Keyword}' is neither a keyword nor a voice with bars");
        }
    }

    /// <summary>
    /// Refusing an empty section here means that Max in Render has at least one part to look at.
    /// </summary>
    private Section Written(string name, ScriptLine line) =>
        _sections.GetValueOrDefault(name) is { Count: > 0 } section
            ? section
            : throw line.Fault($"there is no section '{name}'");
}
