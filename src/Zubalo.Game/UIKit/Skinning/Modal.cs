namespace Zubalo.Game.UIKit;

/// <summary>A titled window and its dimmer, both hidden, as siblings under a holder that sets their depth and offset.</summary>
public sealed record Modal(Node Holder, Node Window, Node Dimmer, Label Title)
{
    /// <summary>In front of any ordinary screen.</summary>
    public const float DefaultDepth = -20;

    /// <summary>Gives the window a UI camera of its own, which takes touches only while the window is shown.</summary>
    public UiCamera AddCamera(UiCamera background) =>
        Window.Add(new UiCamera(background.Camera) { Mask = Window.Layer });
}
