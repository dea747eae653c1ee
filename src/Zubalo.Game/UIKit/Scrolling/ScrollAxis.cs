namespace Zubalo.Game.UIKit;

/// <summary>The axis along which content scrolls; its value indexes a vector.</summary>
public enum ScrollAxis
{
    X,
    Y,
}
