namespace Zubalo.Game.Settings;

/// <summary>Shows the present tilt as a number.</summary>
public sealed class AccellValue(Label valueDisplay) : Component
{
    // Adding zero drops the sign of a negative zero.
    protected override void Update() =>
        valueDisplay.SetNumber(MathF.Round(Accelerometer2.Instance.value, 3) + 0f, "F3");
}
