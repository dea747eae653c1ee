/*
 * Selects which state InputState.Apply changes.
 */
namespace Zubalo.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Character,
    /// <summary>
    /// Cancels a touch in progress and clears the held keys.
    /// </summary>
    FocusLost,
    FocusGained,
    Paused,
    Resumed,
}
