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

    /// <summary>The longest name that a player goes by online, in UTF-16 code units.</summary>
    public const int NicknameLength = 12;

    /// <summary>A player's name as others see it: at most <see cref="NicknameLength"/> code units, cut between characters, with bad words masked.</summary>
    public static string CleanNickname(string name)
    {
        if (name.Length > NicknameLength)
        {
            // A character outside the basic plane takes two units; it goes whole or not at all.
            var cut = char.IsHighSurrogate(name[NicknameLength - 1]) ? NicknameLength - 1 : NicknameLength;
            name = name[..cut];
        }

        return FilterBadWords(name);
    }

    /// <summary>The text's UTF-16 code units in reverse order.</summary>
    public static string ReverseString(string s) => new([.. s.Reverse()]);
}
