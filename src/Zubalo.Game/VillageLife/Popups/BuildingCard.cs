/*
 * Fills the picture and texts that the building popups share, from the building's fixed
 * information.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>What every popup says about its building.</summary>
public sealed record BuildingCard(Sprite iconSprite, Label buildingName, Label occupantsLabel, Label earningLabel)
{
    private static readonly Vector2 IconBox = new(290, 230);

    public void Show(Building building)
    {
        var info = building.Info;
        // Whole hours, cut off: 5400 seconds gives 1 and so the singular text.
        var hours = (int)TimeSpan.FromSeconds(info.earningInterval).TotalHours;
        iconSprite.Show(info.spriteId);
        // Fitted after the change of picture, so that the new one is what gets scaled.
        iconSprite.FitInto(IconBox);
        buildingName.Text = building.Name;
        occupantsLabel.Text = TextConst.Format("BUILDINGOCCUPANT", info.maxOccupant);
        earningLabel.Text = TextConst.Format(hours > 1 ? "BUILDINGEARNING2" : "BUILDINGEARNING", info.earning, hours);
    }
}
