namespace Zubalo.Game.Shrine;

/// <summary>Counts down to the shrine's next order, and stops at zero.</summary>
public sealed class ShrineTimer : BaseDialogInput
{
    public Action? OnClose { get; set; }

    public required Label timerLabel { get; init; }

    public void Open()
    {
        GameSession.Instance.UpdateNTPOffset(bForceUpdate: false);
        SlideOpen(StockMotion.Slow);
    }

    public void Close() => SlideClosed(StockMotion.Slow, OnClose);

    protected override void Update() => timerLabel.SetCountdown(ShrineOrder.TimeToNext);
}
