/*
 * Splits a line of text at its spaces into a keyword, plain words and settings, and turns words
 * into numbers or frequencies for its readers. Settings wait in a dictionary until Take removes
 * them, so a reader takes all that it knows and then calls Finish, which fails on the first one
 * left. Faults carry the file and line number.
 */
using System.Globalization;

namespace Zubalo.Bake.Sounds;

/// <summary>A line of a recipe or score: a keyword, plain words, and <c>name=value</c> settings.</summary>
public sealed class ScriptLine
{
    private readonly string _file;
    private readonly int _number;
    private readonly Dictionary<string, string> _unread = [];

    private ScriptLine(string file, int number, string[] words)
    {
        (_file, _number, Keyword) = (file, number, words[0]);
        Words = [.. words.Skip(1).Where(word => !word.Contains('='))];
        // Only the first '=' splits, so a value may hold others; of two settings with one name the
        // later wins.
        foreach (var setting in words.Select(word => word.Split('=', 2)).Where(parts => parts.Length == 2))
        {
            _unread[setting[0]] = setting[1];
        }
    }

    public string Keyword { get; }
    public IReadOnlyList<string> Words { get; }

    /// <summary>The one number after the keyword.</summary>
    public float Value => Words is [var word] ? Number(word) : throw Fault($"'{Keyword}' takes one number");

    /// <summary>
    /// Lines are numbered before blanks and comments are dropped, so that faults point at the right
    /// line of the file.
    /// </summary>
    public static IEnumerable<ScriptLine> ReadAll(string file) =>
        from line in File.ReadLines(file).Index()
        let words = line.Item.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        where words.Length > 0 && !words[0].StartsWith('#')
        select new ScriptLine(file, line.Index + 1, words);

    public BakeException Fault(string message) => new(_file, _number, message);

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every machine. Infinity and NaN
    /// parse as floats, hence the second check.
    /// </summary>
    public float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Fault($"'{word}' is not a number");

    /// <summary>A frequency, given in hertz or as a note such as F#4.</summary>
    public float Hertz(string word)
    {
        const string Semitones = "C.D.EF.G.A.B";
        if (word is not [>= 'A' and <= 'G', .. var accidental, >= '0' and <= '9'])
        {
            return Number(word);
        }

        var shift = accidental switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => throw Fault($"'{word}' is not a note"),
        };
        // Counts semitones from A4 by position in the string. C5 is 0 - 9 + 0 + 12 = 3, which
        // gives 440 * 2^(3/12), about 523 Hz.
        var aboveA4 = Semitones.IndexOf(word[0]) - Semitones.IndexOf('A') + shift + (12 * (word[^1] - '4'));
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }

    public string? Take(string name) => _unread.Remove(name, out var value) ? value : null;

    /// <summary>
    /// The fallback skips the check in Number, so a caller may pass infinity.
    /// </summary>
    public float Take(string name, float fallback) => Take(name) is { } value ? Number(value) : fallback;

    /// <summary>Fails on a setting that nothing took, which is most likely misspelt.</summary>
    public void Finish()
    {
        if (_unread.Count > 0)
        {
            throw Fault($"'{_unread.Keys.First()}' is not a setting of '{Keyword}'");
        }
    }
}
