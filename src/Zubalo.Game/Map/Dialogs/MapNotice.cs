namespace Zubalo.Game.Map;

/// <summary>A piece of news over the map, with one button.</summary>
public sealed class MapNotice : BaseDialogInput
{
    private Action? _onClosed;

    public void Open(Action onClosed)
    {
        _onClosed = onClosed;
        SlideOpen(StockMotion.Slow);
    }

    public void Close() => SlideClosed(StockMotion.Quick, _onClosed);
}
