namespace Zubalo.Game.UIKit;

/// <summary>A titled window and its dimmer, both hidden, as siblings under a holder that sets their depth and offset.</summary>
public sealed record Modal(Node Holder, Node Window, Node Dimmer, Label Title)
{
    /// <summary>In front of any ordinary screen.</summary>
    public const float DefaultDepth = -20;

    /// <summary>Puts a dialog on the window, with the dimmer and a UI camera that takes over from the screen's.</summary>
    public T Host<T>(UiCamera background, T dialog)
        where T : BaseDialogInput
    {
        (dialog.backgroundUICamera, dialog.dialogUICamera, dialog.overlay) = (
            background,
            CameraOver(background),
            Dimmer
        );
        return Window.Add(dialog);
    }

    /// <summary>The window's own UI camera, added on first asking. It takes touches only while the window is shown.</summary>
    public UiCamera CameraOver(UiCamera background) =>
        Window.Find<UiCamera>() ?? Window.Add(new UiCamera(background.Camera) { Mask = Window.Layer });
}
