namespace Zubalo.Engine.Input;

/// <summary>The keys that the game tells apart. Typed text arrives separately, as characters.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    S,
    T,
    Space,
    Enter,
    Escape,
    Backspace,
}
