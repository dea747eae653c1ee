/*
 * Copies the current figures of GameData into seven labels each time UpdateInfo is called. Nothing
 * here refreshes them by itself, so the call has to come before the photograph is taken.
 */
using System.Globalization;

namespace Zubalo.Game.Services;

/// <summary>The panel of statistics that is photographed as the cover of a cloud copy.</summary>
public sealed class SaveInfo : Component
{
    public required Label textLastPlayed { get; init; }
    public required Label textEarnings { get; init; }
    public required Label textSpecies { get; init; }
    public required Label textTreasures { get; init; }
    public required Label textIslands { get; init; }
    public required Label textBuildings { get; init; }
    public required Label textCurrentGold { get; init; }

    public void UpdateInfo()
    {
        var data = GameData.Instance;
        // Shows the moment of the call, not a stored date; the invariant culture keeps the digits
        // and calendar the same on each machine.
        textLastPlayed.Text = Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        textEarnings.SetNumber(data.totalEarnings);
        textSpecies.Text = $"{data.TotalSpeciesCollected}/{(int)FISHES.E_NUMFISH}";
        textTreasures.Text = $"{data.TotalTreasureCollected}/{GameData.TreasureKinds}";
        textIslands.Text = $"{data.TotalIslandUnlocked}/{GameData.IslandCount}";
        textBuildings.Text = $"{data.TotalBuildingsBuilt}/{GameData.BuildingCount}";
        textCurrentGold.SetNumber(data.money);
    }
}
