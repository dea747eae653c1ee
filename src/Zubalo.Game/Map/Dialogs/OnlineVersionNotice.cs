namespace Zubalo.Game.Map;

/// <summary>Says that the server expects another version of the game for online play.</summary>
public sealed class OnlineVersionNotice : BaseDialogInput
{
    public Action? OnClose { get; set; }

    public void Open() => SlideOpen(StockMotion.Slow);

    public void Exit() => SlideClosed(StockMotion.Slow, OnClose);
}
