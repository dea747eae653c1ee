namespace Zubalo.Game.Summary;

/// <summary>Presents the outfit that the winter treasures have earned.</summary>
public sealed class SantaOutfitDialog : SummaryPopup
{
    public void Open()
    {
        SlideOpen();
        Audio.Play("GONG");
    }
}
