namespace Zubalo.Game.Core;

public static partial class Utility
{
    /// <summary>The longest name that a player goes by online, in UTF-16 code units.</summary>
    public const int NicknameLength = 12;

    /// <summary>The text's UTF-16 code units in reverse order.</summary>
    public static string ReverseString(string s) => new([.. s.Reverse()]);
}
