namespace Zubalo.Game.Map;

/// <summary>
/// The popup that sends the player from the map or a run's summary to the title, to fetch a richer cloud copy.
/// </summary>
public static class CloudUpdateLayout
{
    /// <summary>
    /// Unlike the other popups it leaves the mask alone, so it lies on UI2, with the screen that it covers.
    /// </summary>
    public static CloudUpdateDialog Create(Node parent, UiCamera camera, float depth = Modal.DefaultDepth)
    {
        const string Message = "A newer game of yours is in the cloud. Go back to the title screen to fetch it.";
        var modal = Skin.Modal(parent, "CloudUpdate", "CLOUD SAVE", new Vector2(560, 560), Layers.UI2, depth);
        Skin.Icon(modal.Window, "cloud").At(0, 140).Node.Add(new Bob());
        Skin.Text(modal.Window, Message, 32, new Vector2(470, 190)).At(0, -36);
        var popup = modal.Window.Add(new CloudUpdateDialog { uiCamera = camera, overlay = modal.Dimmer });
        Skin.Button(modal.Window, "OK", ButtonKind.Confirm, popup.Exit).At(0, -192);
        return popup;
    }
}
