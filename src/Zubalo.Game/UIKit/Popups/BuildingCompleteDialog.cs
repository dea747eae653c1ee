/*
 * Fills in the building's name and picture before sliding into view; SummaryPopup handles closing
 * and keeps touches masked until the slide has ended.
 */
namespace Zubalo.Game.UIKit;

/// <summary>Announces a building that a run has completed.</summary>
public sealed class BuildingCompleteDialog : SummaryPopup
{
    public required Label info { get; init; }
    public required Sprite Picture { get; init; }

    public void Open(BUILDINGS building)
    {
        var record = Constants.BUILDING[(int)building];
        info.Text = TextConst.Format("BUILDINGCOMPLETE", TextConst.SafeGet(record.name));
        Picture.Show(Assets.Collection("Village/Buildings"), record.spriteId);
        Picture.FitInto(new Vector2(300, 230));
        SlideOpen();
    }
}
