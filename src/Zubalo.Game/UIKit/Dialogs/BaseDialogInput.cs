namespace Zubalo.Game.UIKit;

/// <summary>A modal dialog, which hands the touches back and forth between the screen's UI camera and its own.</summary>
public abstract class BaseDialogInput : Component
{
    public UiCamera? backgroundUICamera { get; set; }
    public UiCamera? dialogUICamera { get; set; }

    /// <summary>The dimmer, a sibling of the dialog.</summary>
    public Node? overlay { get; set; }

    /// <summary>While the dialog moves, nothing takes touches.</summary>
    public virtual void DisableInput() => Switch(background: false, dialog: false);

    public virtual void BeginDialogInput() => Switch(background: false, dialog: true);

    public virtual void EndDialogInput(bool disableUICamera) => Switch(background: true, dialog: !disableUICamera);

    protected void SlideOpen(ulong milliseconds, Action? then = null)
    {
        DisableInput();
        overlay?.DimIn();
        Node.SlideIn(milliseconds, BeginDialogInput + then);
    }

    /// <summary>Runs <paramref name="then"/> last, when the dialog is hidden and the screen takes touches again.</summary>
    /// <param name="keepsDimmer">Leaves the dimmer as it is for the whole slide, and hides it only at the end.</param>
    protected void SlideClosed(ulong milliseconds, Action? then = null, bool keepsDimmer = false)
    {
        DisableInput();
        if (!keepsDimmer)
        {
            overlay?.DimOut();
        }

        Node.SlideOut(
            milliseconds,
            () =>
            {
                EndDialogInput(false);
                overlay?.Active = false;
                then?.Invoke();
            }
        );
    }

    private void Switch(bool background, bool dialog)
    {
        backgroundUICamera?.Enabled = background;
        dialogUICamera?.Enabled = dialog;
    }
}
