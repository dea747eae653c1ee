namespace Zubalo.Game.UIKit;

/// <summary>Keeps one of two variants, by whether the device has a notch.</summary>
public sealed class ZB_DeviceBasedUIComponent : Component
{
    public required Node defaultComponent { get; init; }
    public required Node iPhoneXComponent { get; init; }

    protected override void OnCreated()
    {
        iPhoneXComponent.Active = Utility.IsIphoneX;
        defaultComponent.Active = !iPhoneXComponent.Active;
    }
}
