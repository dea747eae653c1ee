namespace Zubalo.Game.Shrine;

/// <summary>Says, after a run, that the shrine's order is filled.</summary>
public sealed class DailyQuestCompleteDialog : SummaryPopup
{
    public void Open() => SlideOpen();
}
