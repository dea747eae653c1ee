namespace Zubalo.Engine.Input;

/// <summary>The pointer and keys as they are this frame.</summary>
/// <remarks>A frame takes at most one press or release, and later events wait, so even an instant click is seen down and then up.</remarks>
public sealed class InputState
{
    private readonly Queue<InputEvent> _waiting = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];

    /// <summary>The pointer's screen position, touching or not.</summary>
    public Vector2 Pointer { get; private set; } = Screen.Size / 2;

    /// <summary>How far the pointer moved this frame; zero in the frame in which a touch begins.</summary>
    public Vector2 PointerDelta { get; private set; }

    public TouchPhase Phase { get; private set; }

    /// <summary>Whether there is a touch to look at, including one that has just ended.</summary>
    public bool HasTouch => Phase != TouchPhase.None;

    public bool IsTouching => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
    public bool TouchBegan => Phase == TouchPhase.Began;
    public bool TouchEnded => Phase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>This frame's turns of the wheel; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed this frame, with a '\b' in its place for each Backspace.</summary>
    public string Typed { get; private set; } = "";

    public TiltSensor Tilt { get; } = new();
    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }

    /// <summary>True while a key is down, and for one frame even if it was released within it.</summary>
    public bool IsHeld(Key key) => _held.Contains(key) || _pressed.Contains(key);

    /// <summary>True in the frame in which a key goes down or repeats.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    internal void Advance(InputFrame frame)
    {
        foreach (var inputEvent in frame.Events)
        {
            _waiting.Enqueue(inputEvent);
        }

        frame.Events.Clear();
        var before = Pointer;
        Phase = IsTouching ? TouchPhase.Stationary : TouchPhase.None;
        (Wheel, Typed) = (0, "");
        _pressed.Clear();
        while (!TouchBegan && !TouchEnded && _waiting.TryDequeue(out var next))
        {
            Apply(next);
        }

        PointerDelta = TouchBegan ? Vector2.Zero : Pointer - before;
        if (Phase == TouchPhase.Stationary && PointerDelta != Vector2.Zero)
        {
            Phase = TouchPhase.Moved;
        }

        Tilt.Advance(this);
    }

    private void Apply(InputEvent next)
    {
        if (next.Kind is InputEventKind.PointerMoved or InputEventKind.PointerDown or InputEventKind.PointerUp)
        {
            Pointer = Vector2.Clamp(next.Position, Vector2.Zero, Screen.Size);
        }

        switch (next.Kind)
        {
            case InputEventKind.PointerDown when !IsTouching:
                Phase = TouchPhase.Began;
                break;
            case InputEventKind.PointerUp when IsTouching:
                Phase = TouchPhase.Ended;
                break;
            case InputEventKind.Wheel:
                Wheel += next.Notches;
                break;
            case InputEventKind.KeyDown:
                _held.Add(next.Key);
                _pressed.Add(next.Key);
                Typed += next.Key == Key.Backspace ? "\b" : "";
                break;
            case InputEventKind.KeyUp:
                _held.Remove(next.Key);
                break;
            case InputEventKind.Character:
                Typed += next.Character;
                break;
            case InputEventKind.FocusLost:
                HasFocus = false;
                Phase = IsTouching ? TouchPhase.Canceled : Phase;
                _held.Clear();
                break;
            case InputEventKind.FocusGained:
                HasFocus = true;
                break;
            case InputEventKind.Paused or InputEventKind.Resumed:
                IsPaused = next.Kind == InputEventKind.Paused;
                break;
        }
    }
}
