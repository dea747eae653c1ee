namespace Zubalo.Game.Core;

public static partial class Utility
{
    /// <inheritdoc cref="TextConst.SafeGet"/>
    public static string GetStrAsset(string id) => TextConst.SafeGet(id);

    /// <summary>Stars out every listed word, in any case and anywhere in the text, whose length stays the same.</summary>
    public static string FilterBadWords(string input)
    {
        var text = input;
        for (var i = 0; i < TextConst.badWordsList.Count; i++)
        {
            text = text.Replace(
                TextConst.badWordsList[i],
                TextConst.badWordsFilter[i],
                StringComparison.OrdinalIgnoreCase
            );
        }
        return text;
    }

    /// <summary>The text's UTF-16 code units in reverse order.</summary>
    public static string ReverseString(string s) => new([.. s.Reverse()]);
}
