namespace Zubalo.Game.UIKit;

/// <summary>Turns a node at a steady rate.</summary>
public sealed class Spin(float degreesPerSecond) : TimedWidget
{
    protected override void Show(float seconds) => Node.Angle = degreesPerSecond * seconds % 360;
}
