namespace Zubalo.Game.Lobby;

/// <summary>A dialog of the online menu. While it is shown, the screen's UI camera takes touches from its layer alone.</summary>
public abstract class LayerDialog : Component
{
    /// <summary>The layer of the menu's dialogs.</summary>
    public static Layer DialogLayer => Layers.UI3;

    /// <summary>The veil behind the window, a sibling of the dialog's node.</summary>
    public required Node Dimmer { get; init; }

    /// <summary>The touches that the UI camera gets back when the dialog closes.</summary>
    public LayerMask Mask { get; set; } = Venue.TouchLayer;

    public UiCamera? uiCamera { get; set; }

    protected void Show()
    {
        Dimmer.DimIn();
        Node.SlideIn(StockMotion.Quick);
    }

    /// <summary>From now on only the dialog takes touches.</summary>
    protected void TakeInput()
    {
        uiCamera ??= MainUiCamera.Find()?.Node.Get<UiCamera>();
        uiCamera?.Mask = DialogLayer;
    }

    protected void Hide()
    {
        uiCamera?.Mask = Mask;
        Dimmer.DimOut(() => Dimmer.Active = false);
        Node.Active = false;
    }
}
