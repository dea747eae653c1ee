using System.Globalization;

namespace Zubalo.Engine.Text;

/// <summary>The codes ^CRRGGBBAA and ^cRGBA, which colour the text after them.</summary>
public static class ColorCode
{
    private const char Mark = '^';

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text)
    {
        var plain = new List<char>();
        for (var at = 0; at < text.Length; )
        {
            var length = Read(text.AsSpan(at), out _);
            if (length == 0)
            {
                plain.Add(text[at++]);
            }

            at += length;
        }

        return new string([.. plain]);
    }

    /// <summary>Makes a text from outside unable to change the colour, by parting each mark from what follows it.</summary>
    public static string Escape(string text) => text.Replace("^c", "^ c").Replace("^C", "^ C");

    /// <summary>Returns the length of the code that <paramref name="text"/> starts with, or 0.</summary>
    internal static int Read(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not [Mark, 'c' or 'C', .. var rest])
        {
            return 0;
        }

        var digits = text[1] == 'c' ? 4 : 8;
        if (rest.Length < digits || !uint.TryParse(rest[..digits], NumberStyles.AllowHexSpecifier, null, out var rgba))
        {
            return 0;
        }

        // Four channels share the digits, of four bits each.
        var bits = digits;
        var full = (1u << bits) - 1;
        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return 2 + digits;

        float Channel(int place) => ((rgba >> (place * bits)) & full) / (float)full;
    }
}
