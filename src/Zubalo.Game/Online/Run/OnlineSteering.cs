using Zubalo.Game.Fishing;

namespace Zubalo.Game.Online;

/// <summary>
/// Steers a match's hook by the raw tilt, through a filter of its own: the player's calibration plays no part, and
/// the response setting chooses how quickly the filter follows.
/// </summary>
public sealed class OnlineSteering : ISteering
{
    /// <summary>Units a second at a full tilt.</summary>
    public const float Speed = 40;

    /// <summary>The filtered reading.</summary>
    public Vector3 lowPassValue { get; private set; } = Input.Tilt.Acceleration;

    private static InputState Input => World.Current.Input;

    private static float Factor =>
        Math.Clamp(GameConfig.Instance.bHiAccLPFactor ? Constants.ACCEL_LPF_HI : Constants.ACCEL_LPF_NORMAL, 0, 1);

    /// <summary>Starts the filter again from the present reading.</summary>
    public void Reset() => lowPassValue = Input.Tilt.Acceleration;

    public float ShiftSpeed() => LowPassFilterAccelerometer().X * Speed;

    public void Follow(Camera camera, float worldX) => Input.Tilt.Follow(camera, worldX, readerSmoothing: Factor);

    private Vector3 LowPassFilterAccelerometer() => lowPassValue += (Input.Tilt.Acceleration - lowPassValue) * Factor;
}
