using System.Globalization;

namespace Zubalo.Game.Core;

/// <summary>Small functions that the whole game shares, one file per topic.</summary>
public static partial class Utility
{
    /// <summary>Removes repeats in place, keeping each value's first occurrence.</summary>
    public static void Unique<T>(List<T> list)
    {
        var seen = new HashSet<T>();
        list.RemoveAll(item => !seen.Add(item));
    }

    /// <summary>The parts of the text that read as integers; the others are skipped.</summary>
    public static List<int> SplitToIntList(string list, char separator)
    {
        var values = new List<int>();
        foreach (var part in list.Split(separator))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var value))
            {
                values.Add(value);
            }
        }
        return values;
    }

    /// <summary>The value with that name, in any case, or with that number.</summary>
    public static T ParseEnum<T>(string? value, T defaultValue)
        where T : struct, Enum => Enum.TryParse(value, ignoreCase: true, out T parsed) ? parsed : defaultValue;
}
