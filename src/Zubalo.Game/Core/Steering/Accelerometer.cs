namespace Zubalo.Game.Core;

/// <summary>Adds up the tilt sensor's readings over time. Steering uses <see cref="Accelerometer2"/>.</summary>
public sealed class Accelerometer : Component
{
    /// <summary>In g times seconds, since the last <see cref="Reset"/>.</summary>
    public Vector3 value { get; private set; }

    public void Reset() => value = Vector3.Zero;

    protected override void Update() => value += Input.Tilt.Acceleration * Time.Delta;
}
