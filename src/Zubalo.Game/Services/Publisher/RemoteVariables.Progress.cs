namespace Zubalo.Game.Services;

public sealed partial class RemoteVariables
{
    private const int ChanceWithoutRow = 35;

    /// <summary>Gold that the next online match costs this player.</summary>
    public static int OnlinePlayFee =>
        GameData.Instance.OnlineMatchPlayed < Remote.remoteFreeOnlineMatchCount ? 0 : Remote.remoteOnlinePlayFee;

    /// <summary>The per cent chance that a chest holds the open-water map, for this player.</summary>
    public static int OpenWaterChance()
    {
        var data = GameData.Instance;
        if (data.TotalSpeciesCollected < OpenWaterReqSpecies)
        {
            return 0;
        }

        var caught = data.FishSpeciesCaptured(ISLANDS.ISLAND_OPENWATER);
        var rows = Remote.remoteOpenwaterParams is [_, ..] remote ? remote : Constants.OPENWATER_PARAMS;
        return rows.Where(row => row.maxFish == 0 || row.maxFish >= caught)
            .Select(row => row.mapChance)
            .FirstOrDefault(ChanceWithoutRow);
    }
}
