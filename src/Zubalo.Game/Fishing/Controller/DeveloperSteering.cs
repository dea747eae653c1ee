namespace Zubalo.Game.Fishing;

/// <summary>Steers by the keys alone, for a developer who wants the tilt sensor out of the way.</summary>
internal sealed class DeveloperSteering
{
    private STEER_DIRECTION curDir = STEER_DIRECTION.NONE;
    private float KeyElapsed;

    private enum STEER_DIRECTION
    {
        LEFT,
        RIGHT,
        NONE,
    }

    /// <summary>This frame's steering value, which takes a held key a second to bring to -1 or 1.</summary>
    public float SteeringKey(InputState input)
    {
        var left = input.IsHeld(Key.Left) || input.IsHeld(Key.A);
        var right = input.IsHeld(Key.Right) || input.IsHeld(Key.D);
        (curDir, KeyElapsed) = curDir switch
        {
            STEER_DIRECTION.NONE when left => (STEER_DIRECTION.LEFT, 0),
            STEER_DIRECTION.NONE when right => (STEER_DIRECTION.RIGHT, 0),
            STEER_DIRECTION.LEFT when left => (curDir, KeyElapsed + Time.Delta),
            STEER_DIRECTION.RIGHT when right => (curDir, KeyElapsed + Time.Delta),
            _ => (STEER_DIRECTION.NONE, 0f),
        };
        return Ease.QuadEaseIn.At(KeyElapsed) * (curDir == STEER_DIRECTION.LEFT ? -1 : 1);
    }
}
