namespace Zubalo.Engine.Input;

/// <summary>An accelerometer played by the pointer or by the keys, whichever was used last.</summary>
/// <remarks>
/// While something calls <see cref="Follow"/> every frame, the sensor tilts as a skilled player would to bring that
/// thing to the pointer, or to slide it along under a held key. Otherwise it simply leans towards the pointer or key.
/// </remarks>
public sealed class TiltSensor
{
    /// <summary>The smallest calibrated limit, in g, with which steering stays steady.</summary>
    public const float SmallestLimit = 0.25f;

    // The player being imitated is used to a reader that moves a quarter of the way to each reading and
    // slides things 40 units a second at its limit. A faster or slower reader makes steering faster or slower.
    private const float ReaderSmoothing = 0.25f;
    private const float ReaderSpeed = 40f;

    /// <summary>Speed asked for per unit of distance from the pointer, per second.</summary>
    private const float PointerPull = 19f;

    // In units a second at zoom 1. A tap nudges; a held key gathers speed.
    private const float KeyStartSpeed = 3f;
    private const float KeyTopSpeed = 7f;
    private const float KeyRampSeconds = 0.3f;

    /// <summary>How far the pointer must travel, in pixels, to take over: a jogged desk should not.</summary>
    private const float TakeOverDistance = 12f;

    private const float FreeLean = 0.75f;

    private Subject? _subject;
    private Vector2 _parkedPointer = Screen.Size / 2;
    private Vector2 _lastPointer = Screen.Size / 2;
    private bool _pointerSteers;
    private int _keyDirection;
    private float _keySeconds;

    /// <summary>What the reader's filter is taken to hold by now.</summary>
    private float _smoothed;

    /// <summary>In g and of length 1: x is to the right, and the rest is gravity on a device held upright.</summary>
    public Vector3 Acceleration { get; private set; } = -Vector3.UnitY;

    /// <summary>The size of a calibrated limit, raised where it is too small to steer with.</summary>
    public static float UsableLimit(float limit) =>
        float.IsFinite(limit) ? Math.Clamp(MathF.Abs(limit), SmallestLimit, 1f) : 1f;

    /// <summary>Reports where the steered thing is. Call it every frame, after moving the thing.</summary>
    /// <param name="camera">The camera that shows it.</param>
    /// <param name="worldX">Its position.</param>
    /// <param name="leftLimit">The acceleration that its reader counts as a full tilt to the left.</param>
    /// <param name="rightLimit">The same to the right.</param>
    /// <param name="readerSmoothing">The share of the way to each reading that its reader's filter moves.</param>
    public void Follow(
        Camera camera,
        float worldX,
        float leftLimit = -1f,
        float rightLimit = 1f,
        float readerSmoothing = ReaderSmoothing
    ) =>
        _subject = new Subject(
            camera,
            worldX,
            UsableLimit(leftLimit),
            UsableLimit(rightLimit),
            Math.Clamp(readerSmoothing, 0.01f, 1f)
        );

    /// <summary>Reads level from here on, wherever the pointer is, until it moves on or a key is held.</summary>
    public void Level() => (_pointerSteers, _parkedPointer, _smoothed) = (false, _lastPointer, 0f);

    internal void Advance(InputState input)
    {
        _lastPointer = input.Pointer;
        ReadDevices(input);
        var x = _subject is { } subject ? Steer(subject, input.Pointer) : Lean(input.Pointer);
        _subject = null;
        Acceleration = new Vector3(x, -MathF.Sqrt(1f - (x * x)), 0f);
    }

    private void ReadDevices(InputState input)
    {
        var left = input.IsHeld(Key.Left) || input.IsHeld(Key.A);
        var right = input.IsHeld(Key.Right) || input.IsHeld(Key.D);
        var direction = (right ? 1 : 0) - (left ? 1 : 0);
        _keySeconds = direction == _keyDirection ? _keySeconds + Time.Delta : 0f;
        _keyDirection = direction;

        if (left || right)
        {
            (_pointerSteers, _parkedPointer) = (false, input.Pointer);
        }
        else if (Vector2.Distance(input.Pointer, _parkedPointer) > TakeOverDistance)
        {
            _pointerSteers = true;
        }
    }

    private float Lean(Vector2 pointer)
    {
        _smoothed = 0f;
        return FreeLean * (_pointerSteers ? (2f * pointer.X / Screen.Width) - 1f : _keyDirection);
    }

    private float Steer(Subject subject, Vector2 pointer)
    {
        var speed = _pointerSteers ? SpeedTowards(subject, pointer) : KeySpeed(subject.Camera);
        var wanted = speed / ReaderSpeed * subject.LimitOnSideOf(speed);

        // Overshooting the wanted tilt by just enough cancels the lag of the reader's filter.
        var tilt = Math.Clamp(_smoothed + ((wanted - _smoothed) / subject.Smoothing), -1f, 1f);
        _smoothed += (tilt - _smoothed) * subject.Smoothing;
        return tilt;
    }

    private float SpeedTowards(Subject subject, Vector2 pointer)
    {
        // The thing moves once more at its present speed before this frame's tilt can reach it.
        var coasting = _smoothed / subject.LimitOnSideOf(_smoothed) * ReaderSpeed * Time.Delta;
        var distance = subject.Camera.ToWorld(pointer).X - (subject.X + coasting);
        return Math.Clamp(distance * PointerPull, -ReaderSpeed, ReaderSpeed);
    }

    private float KeySpeed(Camera camera) =>
        _keyDirection
        * float.Lerp(KeyStartSpeed, KeyTopSpeed, MathF.Min(_keySeconds / KeyRampSeconds, 1f))
        / camera.Zoom;

    private readonly record struct Subject(Camera Camera, float X, float LeftLimit, float RightLimit, float Smoothing)
    {
        public float LimitOnSideOf(float direction) => direction < 0f ? LeftLimit : RightLimit;
    }
}
