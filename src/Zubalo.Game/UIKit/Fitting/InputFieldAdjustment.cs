namespace Zubalo.Game.UIKit;

/// <summary>Keeps a text field over another node, wherever that is scrolled or slid.</summary>
public sealed class InputFieldAdjustment : Component
{
    public required Node WorldObject { get; init; }
    public required Node UIObject { get; init; }

    public void RepositionObject() => UIObject.Position = WorldObject.Position.XY.WithZ(UIObject.Position.Z);

    protected override void LateUpdate() => RepositionObject();
}
