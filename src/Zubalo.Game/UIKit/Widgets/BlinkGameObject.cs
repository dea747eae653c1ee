namespace Zubalo.Game.UIKit;

/// <summary>Shows another node for the first part of every cycle.</summary>
public sealed class BlinkGameObject : TimedWidget
{
    public float Interval { get; init; } = 3;
    public float DisplayTick { get; init; } = 2;
    public required Node targetObject { get; init; }

    protected override void Show(float seconds) => targetObject.Active = seconds % Interval < DisplayTick;
}
