namespace Zubalo.Game.Settings;

/// <summary>A hook to try the speed with, steered exactly as the one in the sea.</summary>
public sealed class CalibrationHook(Camera camera) : Component
{
    /// <summary>The reader's filter still holds the step before's full tilt, which would fling the hook aside.</summary>
    private const float SettleSeconds = 0.25f;

    private float _settleSeconds;

    public float leftMargin { get; init; } = -1.7f;
    public float rightMargin { get; init; } = 1.7f;
    public Vector3 initalPos { get; init; } = new(0, 0.15f, 0);

    public void Reset() => (Node.LocalPosition, _settleSeconds) = (initalPos, SettleSeconds);

    protected override void Update()
    {
        var accelerometer = Accelerometer2.Instance;
        var shiftSpeed = accelerometer.value * GameConfig.Instance.acclSpeed;
        _settleSeconds -= Time.Delta;
        if (_settleSeconds <= 0)
        {
            Node.LocalX = Math.Clamp(Node.LocalX + (shiftSpeed * Time.Delta), leftMargin, rightMargin);
        }

        accelerometer.Follow(camera, Node.Position.X);
    }
}
