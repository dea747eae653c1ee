namespace Zubalo.Game.Online;

/// <summary>How a player's name is shown in a match, whoever sent it.</summary>
public static class OnlineNames
{
    public const int MaxLength = 12;

    /// <summary>Listed words masked, then at most <see cref="MaxLength"/> characters, never half of a pair; no colour codes.</summary>
    public static string Shown(string? name) => ColorCode.Escape(Cut(Utility.FilterBadWords(name ?? "")));

    public static string Cut(string name)
    {
        if (name.Length <= MaxLength)
        {
            return name;
        }
        var length = char.IsHighSurrogate(name[MaxLength - 1]) ? MaxLength - 1 : MaxLength;
        return name[..length];
    }
}
