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

    private static string Counted(string text, int repeats) =>
        repeats > 1 && Articles.FirstOrDefault(text.Contains) is { } article
            ? text.Replace(article, $" {repeats} x ")
            : text;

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
