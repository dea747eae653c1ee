namespace Zubalo.Game.Services;

/// <summary>Prices and other tuning values: the operator's where there is one, otherwise the built-in one.</summary>
public sealed partial class RemoteVariables(RemoteSettings settings) : Component
{
    public static int OpenWaterMinutes =>
        Remote.remoteOpenwaterMinutes > 0 ? Remote.remoteOpenwaterMinutes : Constants.DEFAULT_OPENWATER_MINUTES;

    public static int OpenWaterReqSpecies =>
        Remote.remoteOpenwaterReqSpecies >= 0 ? Remote.remoteOpenwaterReqSpecies : Constants.DEFAULT_OPENWATER_REQ;

    private static RemoteOverrides Remote => World.Shared<RemoteOverrides>();

    /// <summary>The list price. What the player pays is <c>Utility.UpgPrice</c>, which knows of promotions.</summary>
    public static long UpgPrice(UPGRADES u) =>
        Remote.remotePrices.TryGetValue(u, out var price) ? price : Constants.UPGPRICE[(int)u] / Constants.PRICEMULT;

    public static float FishPrice(FISHES f) =>
        Remote.remoteFishPrices.TryGetValue(f, out var price) ? price : GameConst.Fish(f).price;

    public static int TreasurePrice(TREASURES t) =>
        Remote.remoteTreasurePrices.TryGetValue(t, out var price) ? price : (int)GameConst.Treasure(t).price;

    public static SpawnInfo[] SpawnData(ISLANDS i) =>
        Remote.remoteSpawnData.GetValueOrDefault(i) ?? [.. GameConst.ActiveSpawnData(i, SE_TYPE.SE_NONE)];

    protected override void OnCreated()
    {
        UpdateRemoteVariables();
        // A game that started with cached values keeps them, so that prices do not change under the player.
        if (settings.Count == 0)
        {
            settings.Updated += UpdateRemoteVariables;
        }
    }

    private void UpdateRemoteVariables() => Remote.Read(settings);
}
