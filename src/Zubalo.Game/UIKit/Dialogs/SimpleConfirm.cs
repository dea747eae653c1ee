/*
 * Shows a question until one of two buttons answers it; each Open replaces the text and both
 * callbacks.
 */
namespace Zubalo.Game.UIKit;

/// <summary>An ok/cancel box that appears and goes without any motion.</summary>
public sealed class SimpleConfirm : Component
{
    private Action? OnOk;
    private Action? OnCancel;

    public required Label Question { get; init; }

    public void Open(string confirmMsg, Action? onOkAction, Action? onCancelAction)
    {
        (OnOk, OnCancel) = (onOkAction, onCancelAction);
        Question.Text = confirmMsg;
        Node.Active = true;
    }

    public void Ok() => Answer(OnOk);

    public void Cancel() => Answer(OnCancel);

    /// <summary>
    /// Runs the callback, if there is one, while the box is still active, and hides the box
    /// afterwards.
    /// </summary>
    private void Answer(Action? answer)
    {
        answer?.Invoke();
        Node.Active = false;
    }
}
