namespace Zubalo.Game.Tables;

public static partial class Constants
{
    private const int CategoryBasePrice = 100;

    /// <summary>What the trophy room says about some fish until they are caught; display texts, not ids.</summary>
    public static readonly IReadOnlyDictionary<FISHES, string> fishSpecialDesc = Csv.Read(
            "fish_hints.csv",
            row => (row.Enum<FISHES>("fish"), row.Text("hint"))
        )
        .ToDictionary();

    /// <summary>Every fish, with its price multiplied by <see cref="PRICEMULT"/>.</summary>
    public static readonly IReadOnlyDictionary<FISHES, FishInfo> FISHINFO = FishRow
        .All.Values.Where(row => row.Fish != FISHES.POSEIDONRUINS)
        .ToDictionary(row => row.Fish, row => row.Info with { price = row.Info.price * PRICEMULT });

    /// <summary>Every treasure but the advent ones, with its price multiplied by <see cref="PRICEMULT"/>.</summary>
    public static readonly IReadOnlyDictionary<TREASURES, JunkInfo> JUNKINFO = TreasureRow
        .All.Values.Where(row => row.Boat != UPGRADES.E_SHIP_12DAYS)
        .ToDictionary(row => row.Treasure, row => row.Info with { price = row.Info.price * PRICEMULT });

    public static readonly IReadOnlyDictionary<FISHCATEGORIES, OnlineFishCategory> FishCategoryList = Csv.Read(
            "fish_categories.csv",
            row => (row.Enum<FISHCATEGORIES>("category"), row.Enum<FISHES>("fish"))
        )
        .Grouped()
        .ToDictionary(group => group.Key, group => new OnlineFishCategory(CategoryBasePrice, group.Value));

    /// <summary>The kinds native to each island, whether or not they spawn. Seasonal fish are native nowhere.</summary>
    public static readonly IReadOnlyDictionary<ISLANDS, IReadOnlyList<FISHES>> FishHabibat = ListHabitats();

    private static Dictionary<ISLANDS, IReadOnlyList<FISHES>> ListHabitats()
    {
        var habitats = IslandRow.All.Values.ToDictionary(
            row => row.Island,
            IReadOnlyList<FISHES> (row) => [.. row.Spawns.Select(spawn => spawn.fish)]
        );
        habitats[ISLANDS.ISLAND_OPENWATER] = [.. habitats[ISLANDS.ISLAND_OPENWATER].Order()];
        habitats[ISLANDS.ISLAND_POSEIDON] =
        [
            .. Enum.GetValues<FISHES>()
                .Where(fish => fish is >= FISHES.FISH_WEEVERFISH and <= FISHES.FISH_SCORPIONFISH),
        ];
        habitats[ISLANDS.ISLAND_DEDEVEDO] = [FISHES.FISH_TREASUREGUARDIAN];
        return habitats;
    }
}
