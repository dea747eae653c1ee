namespace Zubalo.Game.Core;

/// <summary>Turns the tilt sensor into the steering value: -1 and 1 at the calibrated limits, and more beyond.</summary>
public sealed class Accelerometer2 : Component
{
    private const float FilterFactor = 0.25f;

    /// <summary>In g. A limit nearer to level than this is a failed calibration, and counts as the default.</summary>
    private const float SmallestLimit = 0.01f;

    private Vector3 _filteredReading;
    private Vector3 _filteredDirection;
    private Vector3 _direction;

    public static Accelerometer2 Instance => World.Scenes.Persistent.Container.Resolve<Accelerometer2>();

    public bool bUsePolling { get; private set; }

    public float left
    {
        get;
        set => field = IsUsable(value) ? value : GameConfig.defAcclLeft;
    } = GameConfig.defAcclLeft;

    public float right
    {
        get;
        set => field = IsUsable(value) ? value : GameConfig.defAcclRight;
    } = GameConfig.defAcclRight;

    /// <summary>The steering value. Unless polling, every read advances the filter, so read it once a frame.</summary>
    public float value
    {
        get
        {
            if (!bUsePolling)
            {
                _filteredReading = Vector3.Lerp(_filteredReading, Input.Tilt.Acceleration, FilterFactor);
            }
            var sideways = bUsePolling ? _filteredDirection.X : _filteredReading.X;
            return sideways / TiltSensor.UsableLimit(sideways < 0 ? left : right);
        }
    }

    /// <summary>The sensor's reading, unfiltered.</summary>
    public Vector3 rawValue => bUsePolling ? _direction : Input.Tilt.Acceleration;

    public void Init(bool bPolling, float maxLeft, float maxRight) =>
        (bUsePolling, left, right, _direction) = (bPolling, maxLeft, maxRight, Vector3.Zero);

    /// <summary>Tells the sensor where the steered thing is, so that it can follow the pointer. Call it every frame.</summary>
    public void Follow(Camera camera, float worldX) => Input.Tilt.Follow(camera, worldX, left, right);

    protected override void Update()
    {
        _direction = Vector3.Normalize(Input.Tilt.Acceleration);
        _filteredDirection = Vector3.Lerp(_filteredDirection, _direction, FilterFactor);
    }

    private static bool IsUsable(float limit) => float.IsFinite(limit) && MathF.Abs(limit) >= SmallestLimit;
}
