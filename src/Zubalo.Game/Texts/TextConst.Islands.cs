namespace Zubalo.Game.Texts;

public static partial class TextConst
{
    private static readonly (ISLANDS Island, string Name, string UnlockCondition)[] IslandTexts = Csv.Read(
        "island-names.csv",
        row => (row.Enum<ISLANDS>("island"), row.Text("name"), row.Text("unlockCondition"))
    );

    /// <summary>The display names, indexed by <see cref="ISLANDS"/> value.</summary>
    public static IReadOnlyList<string> ISLAND_NAMES { get; } =
    [.. IslandTexts.OrderBy(row => row.Island).Select(row => row.Name)];

    /// <summary>What a locked island's row says. Islands that have no such row have no entry.</summary>
    public static IReadOnlyDictionary<ISLANDS, string> SHOP_LOCKEDISLANDS { get; } =
        IslandTexts
            .Where(row => row.UnlockCondition.Length > 0)
            .ToDictionary(row => row.Island, row => row.UnlockCondition);
}
