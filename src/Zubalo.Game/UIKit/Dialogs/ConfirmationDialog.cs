/*
 * Asks a question and runs one of two optional callbacks. The longer Open overloads set their
 * labels and pass on to the shortest, which stores the callbacks and slides the dialog in. Ok and
 * Close slide it out and hand on the matching callback.
 */
namespace Zubalo.Game.UIKit;

/// <summary>A question with an ok and a cancel button.</summary>
public sealed class ConfirmationDialog : BaseDialogInput
{
    private Action? OnOk;
    private Action? OnCancel;

    public required Label titleText { get; init; }
    public required Label confirmationText { get; init; }
    public required Label okBtnText { get; init; }

    /// <summary>
    /// Leaves the texts as they are but replaces both callbacks, so none survives from an earlier
    /// question.
    /// </summary>
    public void Open(Action? onOkAction, Action? onCancelAction)
    {
        (OnOk, OnCancel) = (onOkAction, onCancelAction);
        SlideOpen(StockMotion.Slow);
    }

    public void Open(string text, Action? onOkAction, Action? onCancelAction)
    {
        confirmationText.Text = text;
        Open(onOkAction, onCancelAction);
    }

    /// <summary>Slides it in. An empty title keeps the one that it shows.</summary>
    public void Open(string? title, string text, string okText, Action? onOkAction, Action? onCancelAction)
    {
        if (!string.IsNullOrEmpty(title))
        {
            titleText.Text = title;
        }

        okBtnText.Text = okText;
        Open(text, onOkAction, onCancelAction);
    }

    public void Ok() => SlideClosed(StockMotion.Quick, OnOk);

    public void Close() => SlideClosed(StockMotion.Quick, OnCancel);
}
