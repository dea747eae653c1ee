using System.Text;

namespace Zubalo.Game.UIKit;

/// <summary>A log of messages that fade away, in the label on its node. Repeats of a line are shown once, with a count.</summary>
public sealed class TextConsole : Component
{
    private const int maxBuffer = 80;

    private static readonly string[] Articles = [" a ", " an "];

    private readonly List<@cline> buffer = [];
    private readonly StringBuilder _text = new();
    private float elapsed;

    public float displayTime { get; init; } = 2;
    public float fadeoutTime { get; init; } = 1;

    /// <summary>Hides the lines without stopping their clocks: those that come meanwhile fade as if they had shown.</summary>
    public bool Shown
    {
        get => Node.Get<Label>().Visible;
        set => Node.Get<Label>().Visible = value;
    }

    /// <summary>Adds a line. It may hold another player's nickname, so colour codes in it are disarmed.</summary>
    public void Insert(string newLine)
    {
        buffer.Add(new @cline(elapsed, ColorCode.Escape(newLine)));
        if (buffer.Count > maxBuffer)
        {
            buffer.RemoveAt(0);
        }
    }

    protected override void OnEnabled()
    {
        Node.Get<Label>().ColorCodes = true;
        elapsed = 0;
    }

    protected override void Update()
    {
        elapsed += Time.Delta;
        _text.Clear();
        for (var i = 0; i < buffer.Count; )
        {
            var (line, repeats) = RunAt(i);
            var secondsLeft = line.tick + displayTime + fadeoutTime - elapsed;
            if (secondsLeft <= 0)
            {
                buffer.RemoveRange(i, repeats);
                continue;
            }

            var alpha = (byte)MathF.Round(255 * MathF.Min(secondsLeft / fadeoutTime, 1));
            _text.Append(null, $"^CFFFFFF{alpha:X2}{Counted(line.text, repeats)}\n");
            i += repeats;
        }

        Node.Get<Label>().Text = _text.ToString();
    }

    /// <summary>
    /// A repeated line with the count in place of the article of what it names: " a Minnow" becomes " 2 x Minnow". Names
    /// are capitalised and quantifiers are not, so a line whose only article opens one, as in "a few of", stays as it is.
    /// </summary>
    private static string Counted(string text, int repeats) =>
        repeats > 1
            ? Articles.Select(article => CountedAt(text, article, repeats)).FirstOrDefault(line => line != null) ?? text
            : text;

    /// <summary>The line with the count in place of every article that stands before a name, or null where none does.</summary>
    private static string? CountedAt(string text, string article, int repeats)
    {
        var line = new StringBuilder();
        var copied = 0;
        var at = text.IndexOf(article, StringComparison.Ordinal);
        while (at >= 0)
        {
            var name = at + article.Length;
            if (name < text.Length && char.IsUpper(text[name]))
            {
                line.Append(text, copied, at - copied).Append($" {repeats} x ");
                copied = name;
            }

            at = text.IndexOf(article, at + 1, StringComparison.Ordinal);
        }

        return copied == 0 ? null : line.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>The newest of the equal lines that begin at an index, and how many they are.</summary>
    private (@cline Newest, int Count) RunAt(int first)
    {
        var end = first + 1;
        while (end < buffer.Count && buffer[end].text == buffer[first].text)
        {
            end++;
        }

        return (buffer[end - 1], end - first);
    }

    private readonly record struct @cline(float tick, string text);
}
