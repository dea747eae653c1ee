namespace Zubalo.Game.Saves;

/// <summary>Lists indexed by an enumeration, which an older or damaged save may hold shorter than the content.</summary>
internal static class SavedList
{
    /// <summary>The entry at an index, or zero when there is none.</summary>
    public static T At<T>(this List<T> list, int index)
        where T : struct => (uint)index < list.Count ? list[index] : default;

    /// <summary>Sets an entry, first extending the list with zeros to reach it.</summary>
    public static void Put<T>(this List<T> list, int index, T value)
        where T : struct
    {
        list.Pad(index + 1);
        list[index] = value;
    }

    /// <summary>Extends the list to at least <paramref name="count"/> entries.</summary>
    public static void Pad<T>(this List<T> list, int count, T value = default)
        where T : struct => list.AddRange(Enumerable.Repeat(value, Math.Max(0, count - list.Count)));

    /// <summary>Replaces the content by <paramref name="count"/> equal entries.</summary>
    public static void Fill<T>(this List<T> list, int count, T value = default)
        where T : struct
    {
        list.Clear();
        list.Pad(count, value);
    }

    /// <summary>How many of the first <paramref name="length"/> entries are not zero.</summary>
    public static int CountNonZero(this List<int> list, int length) => list.Take(length).Count(entry => entry != 0);
}
