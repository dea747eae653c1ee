namespace Zubalo.Game.UIKit;

/// <summary>A message with one button.</summary>
public sealed class AlertDialog : BaseDialogInput
{
    private Action? OnClose;

    public required Label titleText { get; init; }
    public required Label confirmationText { get; init; }

    /// <summary>Slides it in. An empty title keeps the one that it shows.</summary>
    public void Open(string? title, string text, Action? onCloseAction)
    {
        if (!string.IsNullOrEmpty(title))
        {
            titleText.Text = title;
        }

        confirmationText.Text = text;
        OnClose = onCloseAction;
        SlideOpen(StockMotion.Quick);
    }

    public void Close() => SlideClosed(StockMotion.Quick, OnClose);
}
