using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zubalo.Game.Tables;

/// <summary>
/// The fixed string forms of enumeration values, used as text ids, pool keys, configuration keys and analytics values.
/// Where names share a value the one declared first is its string form; <c>ToString</c> may pick any of them.
/// </summary>
public static class EnumKeys
{
    /// <summary>The value's string form, or its digits when it has no name.</summary>
    public static string Key<T>(this T value)
        where T : struct, Enum =>
        Names<T>.Table.ByValue.TryGetValue(Unsafe.BitCast<T, int>(value), out var name) ? name : value.ToString("D");

    /// <summary>Accepts every name, aliases included, and nothing else.</summary>
    public static bool TryParse<T>(string name, out T value)
        where T : struct, Enum
    {
        var isName = Names<T>.Table.ByName.TryGetValue(name, out var number);
        value = Unsafe.BitCast<int, T>(number);
        return isName;
    }

    public static T Parse<T>(string name)
        where T : struct, Enum =>
        TryParse(name, out T value) ? value : throw new FormatException($"'{name}' is not a name of {typeof(T).Name}");

    private static class Names<T>
    {
        public static readonly NameTable Table = new(typeof(T));
    }

    // Not generic: collections of each enumeration's own would all have to be compiled while the game starts.
    private sealed class NameTable
    {
        public NameTable(Type enumeration)
        {
            var members = enumeration.GetFields(BindingFlags.Public | BindingFlags.Static);
            foreach (var member in members.OrderBy(member => member.MetadataToken))
            {
                var value = (int)member.GetRawConstantValue()!;
                ByName[member.Name] = value;
                ByValue.TryAdd(value, member.Name);
            }
        }

        public Dictionary<string, int> ByName { get; } = [];
        public Dictionary<int, string> ByValue { get; } = [];
    }
}
