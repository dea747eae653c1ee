namespace Zubalo.Game.Fishing;

/// <summary>Steers by the calibrated tilt sensor at the calibrated speed, or by the keys alone for a developer.</summary>
internal sealed class TiltSteering(Accelerometer2 accelerometer, GameConfig config) : ISteering
{
    private readonly DeveloperSteering _developerSteering = new();

    public float ShiftSpeed()
    {
        var value = GameConst.devSettings.bDeveloperKeys
            ? _developerSteering.SteeringKey(World.Current.Input)
            : accelerometer.value;

        // Read afresh, so that the calibration's speed takes hold at the next frame.
        return config.acclSpeed * value;
    }

    public void Follow(Camera camera, float worldX) => accelerometer.Follow(camera, worldX);
}
