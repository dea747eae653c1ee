using System.Reflection;

namespace Zubalo.Game.Tables;

/// <summary>
/// The fixed string forms of enumeration values, used as text ids, pool keys, configuration keys and analytics values.
/// Where names share a value the one declared first is its string form; <c>ToString</c> may pick any of them.
/// </summary>
public static class EnumKeys
{
    /// <summary>The value's string form, or its digits when it has no name.</summary>
    public static string Key<T>(this T value)
        where T : struct, Enum => Names<T>.ByValue.TryGetValue(value, out var name) ? name : value.ToString("D");

    /// <summary>Accepts every name, aliases included, and nothing else.</summary>
    public static bool TryParse<T>(string name, out T value)
        where T : struct, Enum => Names<T>.ByName.TryGetValue(name, out value);

    public static T Parse<T>(string name)
        where T : struct, Enum =>
        TryParse(name, out T value) ? value : throw new FormatException($"'{name}' is not a name of {typeof(T).Name}");

    private static class Names<T>
        where T : struct, Enum
    {
        private static readonly (string Name, T Value)[] Declared =
        [
            .. typeof(T)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .OrderBy(member => member.MetadataToken)
                .Select(member => (member.Name, (T)member.GetValue(null)!)),
        ];

        public static readonly Dictionary<string, T> ByName = Declared.ToDictionary();

        public static readonly Dictionary<T, string> ByValue = Declared
            .DistinctBy(entry => entry.Value)
            .ToDictionary(entry => entry.Value, entry => entry.Name);
    }
}
