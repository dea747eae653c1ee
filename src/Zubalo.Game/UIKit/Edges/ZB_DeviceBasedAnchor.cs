namespace Zubalo.Game.UIKit;

/// <summary>Moves the anchor on its node clear of the strips that the settings keep free at the top and bottom.</summary>
public sealed class ZB_DeviceBasedAnchor : Component
{
    public void Adjust()
    {
        if (Node.Find<CameraAnchor>() is { } anchor)
        {
            var inset = anchor.Point switch
            {
                <= Anchor.LowerRight => GameConfig.Instance.BtmOffset,
                >= Anchor.UpperLeft => -GameConfig.Instance.TopOffset,
                _ => 0,
            };
            anchor.Offset = new Vector2(0, inset);
        }
    }

    protected override void OnEnabled() => Adjust();
}
