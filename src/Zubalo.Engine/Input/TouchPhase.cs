namespace Zubalo.Engine.Input;

/// <summary>What the touch (the left button) did this frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The window lost focus while it was held.</summary>
    Canceled,
}
