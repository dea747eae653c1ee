namespace Zubalo.Engine.Drawing;

/// <summary>The point of a rectangle that sits on its node.</summary>
public enum Anchor
{
    LowerLeft,
    LowerCenter,
    LowerRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    UpperLeft,
    UpperCenter,
    UpperRight,
}
