namespace Zubalo.Game.Texts;

public static partial class TextConst
{
    /// <summary>
    /// The words masked in nicknames, in the order they are applied. They match inside longer words too, so the list
    /// leaves out those that hide in harmless ones ("Bass", "Grape").
    /// </summary>
    public static IReadOnlyList<string> badWordsList { get; } = Csv.Read("bad-words.csv", row => row.Text("word"));

    /// <summary>For each of <see cref="badWordsList"/>, as many asterisks as it has characters.</summary>
    public static IReadOnlyList<string> badWordsFilter { get; } =
    [.. badWordsList.Select(word => new string('*', word.Length))];
}
