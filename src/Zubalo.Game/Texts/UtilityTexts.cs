namespace Zubalo.Game.Texts;

/// <summary>Texts from the catalogue, and names cleaned of bad words, as <see cref="Utility"/> helpers.</summary>
public static class UtilityTexts
{
    extension(Utility)
    {
        /// <inheritdoc cref="TextConst.SafeGet"/>
        public static string GetStrAsset(string id) => TextConst.SafeGet(id);

        /// <summary>
        /// Stars out every listed word, in any case and anywhere in the text, whose length stays the same.
        /// </summary>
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

        /// <summary>
        /// A player's name as others see it: at most <see cref="Utility.NicknameLength"/> code units, cut between
        /// characters, with bad words masked.
        /// </summary>
        public static string CleanNickname(string name)
        {
            if (name.Length > Utility.NicknameLength)
            {
                // A character outside the basic plane takes two units; it goes whole or not at all.
                var cut = char.IsHighSurrogate(name[Utility.NicknameLength - 1])
                    ? Utility.NicknameLength - 1
                    : Utility.NicknameLength;
                name = name[..cut];
            }

            return Utility.FilterBadWords(name);
        }
    }
}
