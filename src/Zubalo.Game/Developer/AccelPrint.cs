using System.Globalization;

namespace Zubalo.Game.Developer;

/// <summary>Shows the tilt sensor's reading and the direction of the frame's acceleration, for checking tilt on a device.</summary>
public sealed class AccelPrint : Component
{
    private const float Tiny = 1e-5f;

    public Label? text { get; init; }

    /// <summary>The frame's acceleration summed over its readings, each by the time it spans.</summary>
    public Vector3 accelValue { get; private set; }

    protected override void Update()
    {
        // The sensor gives one reading a frame, which spans the whole frame.
        var acceleration = Input.Tilt.Acceleration;
        accelValue = acceleration * Time.Delta;
        var length = accelValue.Length();
        var n = length > Tiny ? accelValue / length : Vector3.Zero;
        text?.Text = string.Format(
            CultureInfo.InvariantCulture,
            "({0:0.00},{1:0.00},{2:0.00})\n({3:0.00},{4:0.00},{5:0.00})",
            acceleration.X,
            acceleration.Y,
            acceleration.Z,
            n.X,
            n.Y,
            n.Z
        );
    }
}
