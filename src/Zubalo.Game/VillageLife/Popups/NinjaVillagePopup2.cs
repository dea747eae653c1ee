/*
 * Turns the time to the next income into a bar that fills up and a countdown text, both written by
 * SetInfo.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>A building that stands, and the time until it pays.</summary>
public sealed class NinjaVillagePopup2 : BuildingPopup
{
    public required Label remainingTime { get; init; }
    public required SlicedProgressBar Progress { get; init; }

    protected override void SetInfo(Building building)
    {
        var shareLeft = (float)building.TimeToIncome.TotalSeconds / building.Info.earningInterval;
        // With 900 of 3600 seconds left the bar stands at 0.75. Overdue income gives a negative
        // share, which the clamp holds at full.
        Progress.pctValue = Math.Clamp(1 - shareLeft, 0, 1);
        remainingTime.Text = building.IncomeCountdown;
    }
}
