namespace Zubalo.Game.Settings;

/// <summary>Stands as far to one side as the present tilt.</summary>
public sealed class AcceleroMarker(float maxDisplacement) : Component
{
    protected override void Update() =>
        Node.LocalX = MathF.Abs(maxDisplacement) * Math.Clamp(Accelerometer2.Instance.value, -1, 1);
}
