namespace Zubalo.Game.Settings;

/// <summary>The eight lines by which a player recognises a copy of their game.</summary>
internal static class SaveDigest
{
    public const string Headings =
        "Last login\nLast played\nGold\nTotal earnings\nIslands\nSpecies\nTreasures\nExtra fuel";

    public static string Figures(GameData copy) =>
        string.Join(
            '\n',
            LoginDate(copy.lastLoginDate),
            copy.lastPlayTime > 0 ? Day(Utility.ConvertFromUnixTimestamp(copy.lastPlayTime)) : "-",
            $"{copy.money:N0} ~",
            $"{copy.totalEarnings:N0} ~",
            $"{copy.TotalIslandUnlocked:N0}",
            $"{copy.TotalSpeciesCollected:N0}",
            $"{copy.TotalTreasureCollected:N0}",
            (long)MathF.Round(copy.extraFuel / Constants.FuelPerUnit)
        );

    /// <summary>Names the month: the game has no locale to tell 05/12 from 12/05.</summary>
    private static string Day(DateTime date) => $"{date:d MMM yyyy}";

    private static string LoginDate(uint packed)
    {
        try
        {
            return Day(Utility.UIntToDate(packed));
        }
        catch (ArgumentOutOfRangeException)
        {
            return "-";
        }
    }
}
