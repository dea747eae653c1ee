namespace Zubalo.Game.UIKit;

/// <summary>Binds the anchor on its node to the main UI camera.</summary>
public sealed class CamAttach_CameraAnchor : Component
{
    protected override void OnCreated() => Node.Find<CameraAnchor>()?.Camera = MainUiCamera.Find();
}
