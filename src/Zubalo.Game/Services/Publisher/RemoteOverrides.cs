using System.Text.Json;

namespace Zubalo.Game.Services;

/// <summary>The tables that <see cref="RemoteVariables"/> has read from the remote settings.</summary>
internal sealed class RemoteOverrides
{
    private const string PriceSuffix = "_PRICE";

    public Dictionary<UPGRADES, int> remotePrices { get; private set; } = [];
    public Dictionary<FISHES, int> remoteFishPrices { get; private set; } = [];
    public Dictionary<TREASURES, int> remoteTreasurePrices { get; private set; } = [];

    /// <summary>By <c>maxFish</c>, lowest first.</summary>
    public List<OpenWaterParams> remoteOpenwaterParams { get; } = [];

    public int remoteOpenwaterMinutes { get; private set; }
    public int remoteOpenwaterReqSpecies { get; private set; } = -1;
    public int remoteOnlinePlayFee { get; private set; } = Constants.OLMATCH_ENTRANCE_GOLD;
    public int remoteFreeOnlineMatchCount { get; private set; } = Constants.FREE_ONLINEMATCH_COUNT;
    public Dictionary<ISLANDS, SpawnInfo[]> remoteSpawnData { get; } = [];

    public void Read(RemoteSettings settings)
    {
        remotePrices = ReadPrices(settings, default, UPGRADES.E_NUMUPGRADES, suffix: "");
        remoteFishPrices = ReadPrices(settings, default, FISHES.E_NUMFISH, PriceSuffix);
        remoteTreasurePrices = ReadPrices(settings, TREASURES.T_TRUNK, TREASURES.T_TOTALTREASURE, PriceSuffix);
        UpdateOpenwaterParams(settings);
        UpdateSpawnData(settings);
        UpdateOnlineMatchFee(settings);
    }

    private static Dictionary<T, int> ReadPrices<T>(RemoteSettings settings, T first, T end, string suffix)
        where T : struct, Enum
    {
        var prices = new Dictionary<T, int>();
        foreach (var item in Enum.GetValues<T>().Where(item => item.CompareTo(first) >= 0 && item.CompareTo(end) < 0))
        {
            if (settings.GetInt(item.Key() + suffix) is { } price)
            {
                prices[item] = price;
            }
        }
        return prices;
    }

    private void UpdateOpenwaterParams(RemoteSettings settings)
    {
        remoteOpenwaterParams.Clear();
        for (
            var row = 1;
            settings.GetInt($"OPENWATER_MAXFISH{row}") is { } maxFish
                && settings.GetInt($"OPENWATER_MAXCHANCE{row}") is { } mapChance;
            row++
        )
        {
            remoteOpenwaterParams.Add(new(maxFish, mapChance));
        }
        remoteOpenwaterParams.Sort((a, b) => a.maxFish.CompareTo(b.maxFish));
        remoteOpenwaterMinutes = settings.GetInt("OPENWATER_MINUTES") ?? remoteOpenwaterMinutes;
        remoteOpenwaterReqSpecies = settings.GetInt("OPENWATER_REQ_FISH") ?? remoteOpenwaterReqSpecies;
    }

    private void UpdateSpawnData(RemoteSettings settings)
    {
        remoteSpawnData.Clear();
        for (var island = ISLANDS.ISLAND_TRANQUIL; island < ISLANDS.NUM_ISLAND; island++)
        {
            var key = island.Key() + "_SPAWNDATA";
            try
            {
                if (settings.GetString(key) is { } payload)
                {
                    remoteSpawnData[island] =
                        Json2Array.FromJson<SpawnInfo>(Utility.StringCompression(payload, decompress: true))
                        ?? throw new InvalidDataException("It holds no list.");
                }
            }
            catch (Exception error) when (error is FormatException or InvalidDataException or JsonException)
            {
                Log.Warning($"The remote setting {key} is skipped: {error.Message}");
            }
        }
    }

    private void UpdateOnlineMatchFee(RemoteSettings settings)
    {
        remoteFreeOnlineMatchCount = settings.GetInt("ONLINEPLAY_FREEMATCH") ?? remoteFreeOnlineMatchCount;
        remoteOnlinePlayFee = settings.GetInt("ONLINEPLAY_FEE") ?? remoteOnlinePlayFee;
    }
}
