/*
 * Points the chart at a location, turns the UI camera's mask to the dialog's own layer and bounces
 * the window; closing hides the dialog and then tells whoever set OnClose.
 */
namespace Zubalo.Game.Fishing;

/// <summary>Shows where the open water lies whose map a run has found.</summary>
public sealed class OpenwaterDialog : Component
{
    private const ulong PopMilliseconds = 700;
    private const float PopShare = 0.2f;

    public Action? OnClose { get; set; }

    public required UiCamera uiCamera { get; init; }
    public required Node Window { get; init; }
    public required OpenwaterLocationMap map { get; init; }

    public void OpenDialog(int locationIndex)
    {
        map.Set(locationIndex);
        uiCamera.Mask = Node.Layer;
        Window.Bounce(PopMilliseconds, PopShare);
    }

    public void CloseDialog()
    {
        // Hidden before the callback, so a handler that shows the dialog again is not undone.
        Node.Active = false;
        OnClose?.Invoke();
    }
}
