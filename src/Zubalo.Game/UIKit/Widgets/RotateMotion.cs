/*
 * Turns the clock of TimedWidget into a world rotation about the Z axis, one eased swing per leg.
 * Without a rotateMode it leaves the node alone, except that Reset still sets it upright.
 */
namespace Zubalo.Game.UIKit;

/// <summary>Swings a node between two angles in the world, one way or there and back, with a pause after each swing.</summary>
public sealed class RotateMotion : TimedWidget
{
    public enum RotateMode
    {
        ROT_ONEWAY,
        ROT_ZIGZAG,
        INVALID,
    }

    public float minAngle { get; init; }
    public float maxAngle { get; init; }
    public float rotateSec { get; init; } = 1;
    public float intervalDelay { get; init; }
    public RotateMode rotateMode { get; init; } = RotateMode.INVALID;

    public override void Reset()
    {
        base.Reset();
        Node.Rotation = Quaternion.Identity;
    }

    protected override void Show(float seconds)
    {
        if (rotateMode == RotateMode.INVALID)
        {
            return;
        }

        // A leg is one swing and its pause. With rotateSec 1 and intervalDelay 0.5, second 2 of a
        // zigzag is in the returning leg (2 % 3 >= 1.5), 0.5 seconds into it. One way, each leg
        // starts again from minAngle.
        var leg = rotateSec + intervalDelay;
        var isReturning = rotateMode == RotateMode.ROT_ZIGZAG && seconds % (2 * leg) >= leg;
        var (from, to) = isReturning ? (maxAngle, minAngle) : (minAngle, maxAngle);
        var angle = Ease.CubicEaseOut.At(seconds % leg, from, to - from, rotateSec);
        Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(angle));
    }
}
