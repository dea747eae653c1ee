using Zubalo.Game.Fishing;

namespace Zubalo.Game.Developer;

/// <summary>Steers by the raw tilt sensor through a filter of its own, uncalibrated: 30 units a second per g of tilt.</summary>
public sealed class DebugSteering : ISteering
{
    private const float AccelerometerUpdateInterval = 1 / 60f;
    private const float LowPassKernelWidthInSeconds = 0.2f;
    private const float UnitsPerG = 15 * 2;

    public float LowPassFilterFactor { get; } = AccelerometerUpdateInterval / LowPassKernelWidthInSeconds;
    public Vector3 lowPassValue { get; private set; }

    /// <summary>Starts the filter at the sensor's present reading.</summary>
    public void Settle() => lowPassValue = World.Current.Input.Tilt.Acceleration;

    /// <summary>Advances the filter a step towards the sensor's reading, and returns it.</summary>
    public Vector3 LowPassFilterAccelerometer()
    {
        var factor = Math.Clamp(LowPassFilterFactor, 0, 1);
        return lowPassValue += (World.Current.Input.Tilt.Acceleration - lowPassValue) * factor;
    }

    public float ShiftSpeed() => LowPassFilterAccelerometer().X * UnitsPerG;

    public void Follow(Camera camera, float worldX) => World.Current.Input.Tilt.Follow(camera, worldX);
}
